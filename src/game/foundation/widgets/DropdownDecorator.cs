/*
 * Builds the button, the panel and one slot per option under the same parent, and leaves the list
 * closed. A tap on the button toggles the list; a tap on a slot closes it, announces the index and
 * then relabels the button. A list too long for the panel is moved into a scrolling column inside
 * it. At least one option is needed, because the constructor reads options[selectedIndex] and
 * FitBackground measures the first slot.
 */
namespace Game.Foundation;

/// <summary>A button that unfolds a list of options, built from a button, a panel and an option template.</summary>
public sealed class DropdownDecorator
{
    private const int MARGIN = 3;
    private const string Label = "Text";

    /// <summary>The half option at the foot of a longer list shows that it scrolls.</summary>
    private const float MostOptionsInView = 9.5f;

    private readonly AccesibleUI dropDown;
    private readonly AccesibleUI backGround;
    private readonly List<AccesibleUI> slots = [];
    private readonly SignalR<int> onSlotPressed = new();
    /// <summary>
    /// True until the first toggle; the constructor closes the list through SetOpen, which leaves
    /// this flag alone.
    /// </summary>
    private bool firstTime = true;

    public DropdownDecorator(
        AccesibleUI parent,
        IReadOnlyList<string> options,
        string bgResource,
        string dropdownResource,
        string slotResource,
        AppColor? color = null,
        int selectedIndex = 0)
    {
        dropDown = PrefabFactory.Instantiate(dropdownResource, parent);
        dropDown.SetText(Label, options[selectedIndex]);
        dropDown.AddOnClickOrTap(ShowOrHideSlots);
        backGround = PrefabFactory.Instantiate(bgResource, parent);
        foreach (var option in options)
        {
            AddSlot(PrefabFactory.Instantiate(slotResource, parent), option);
        }

        // Without a colour the templates keep their own; passing null on to UIColorManager would
        // log a warning for the graphics.
        if (color is not null)
        {
            Paint(color);
        }

        FitBackground();
        if (Scrolls)
        {
            var column = PrefabFactory.Instantiate("dropdown/scroll", backGround).GOChild("content");
            slots.ForEach(slot => slot.SceneNode.SetParent(column));
        }

        SetOpen(false);
    }

    /// <summary>Carries the index of the option that the player picked.</summary>
    public ISignalR<int> OnSlotPressed => onSlotPressed;

    private float ButtonHeight => dropDown.LayoutRect.Height;

    /// <summary>
    /// Nine slots fit and stay beside the panel; from ten on, 10 &gt; 9.5 and they scroll.
    /// </summary>
    private bool Scrolls => slots.Count > MostOptionsInView;

    /// <summary>
    /// The parts to show, hide and move. Scrolling slots are left out because they sit inside the
    /// panel and follow it.
    /// </summary>
    private IEnumerable<AccesibleUI> List => Scrolls ? [backGround] : slots.Prepend(backGround);

    /// <summary>Shows an option on the button, without announcing it.</summary>
    public void SelectSlot(int index) => dropDown.SetText(Label, slots[index].Child<Text>(Label).Content);

    private void AddSlot(AccesibleUI slot, string option)
    {
        var index = slots.Count;
        slots.Add(slot);
        slot.SetText(Label, option);
        // With a button 40 high and slots 30 high, slot 0 gets 20 + 1 + 15 = 36 and slot 1 gets
        // 66, so their Y is -39 and -69.
        var depth = ButtonHeight / 2 + 1 + MathF.Truncate(slot.LayoutRect.Height * (index + 0.5f));
        slot.SceneNode.LocalPosition = new Vector3(MARGIN, -MARGIN - depth, 0);
        slot.AddOnClickOrTap(() =>
        {
            ShowOrHideSlots();
            onSlotPressed.Dispatch(index);
            // Comes after the dispatch, so the button ends on the tapped option even if a listener
            // selected another one meanwhile.
            SelectSlot(index);
        });
    }

    private void Paint(AppColor color)
    {
        UIColorManager.ApplyColor(dropDown.RequireComponent<Graphic>(), color);
        UIColorManager.ApplyColor(backGround.RequireComponent<Graphic>(), color);
        slots.ForEach(slot => UIColorManager.ApplyColor(slot.RequireComponent<Button>(), color, color));
    }

    private void FitBackground()
    {
        var inView = Math.Min(slots.Count, MostOptionsInView);
        // Twelve slots 30 high give 9.5 * 30 + 6 = 291, the margin counting on both sides.
        var size = slots[0].LayoutRect.Size * new Vector2(1, inView) + new Vector2(2 * MARGIN);
        backGround.LayoutRect.Size = size;
        backGround.SceneNode.LocalPosition = new Vector3(MARGIN, -(MARGIN + size.Y + ButtonHeight) / 2, 0);
    }

    private void ShowOrHideSlots()
    {
        SetOpen(!backGround.activeSelf);
        if (!firstTime)
        {
            return;
        }

        firstTime = false;
        foreach (var part in List)
        {
            var anchored = part.LayoutRect.AnchoredPosition;
            part.SceneNode.LocalPosition = new Vector3(-anchored.X, anchored.Y - ButtonHeight, 0);
        }
    }

    private void SetOpen(bool open)
    {
        foreach (var part in List)
        {
            part.SetActive(open);
        }
    }
}
