/*
 * Builds one character's popup from its tag, moves it in and, on the confirm button or the back
 * key, moves it out, destroys it and only then signals.
 */
namespace Game.Popups;

/// <summary>A character's portrait and speech balloon; it destroys itself when it has closed.</summary>
public sealed class CharacterInformationDecorator : IClosable
{
    private const string Confirm = "Button0";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Signal onClosed = new();

    /// <param name="character">The tag that names both the text and the portrait.</param>
    public CharacterInformationDecorator(AccesibleUI ui, string character)
    {
        this.ui = ui;
        group = GUIAnimGroup.Create(ui);
        ui.SetColor(Confirm, Ambrivo.model.config.appColors.uiPrimaryColor);
        ui.SetText($"{Confirm}/Text", Tfields.OK);
        // The text must exist, as the lookup is told to crash without it. A tag of guide reads
        // character_guide here and loads characters/guide_avatar below.
        ui.SetText(
            "Main_content/globo_base/text", Ambrivo.model.GetText($"character_{character}", crashWhenNotFound: true));

        var portrait = ui.Child("Main_content/avatar_placeholder");
        portrait.RemoveChildren();
        SafePrefabFactory.Instantiate($"characters/{character}_avatar", portrait);
        ui.OnTap(Confirm, Close);
    }

    public ISignal OnClosed => onClosed;

    public AccesibleUI Ui() => ui;

    public Promise Show()
    {
        BackButtonCloser.Add(this);
        return group.MoveAllIn();
    }

    public void Close()
    {
        BackButtonCloser.Remove(this);
        // Taps are cut off before the move out, so that a second one cannot start another close
        // and a second signal.
        ui.Child(Confirm).RemoveAllEvents();
        group.MoveAllOut().Done(() =>
        {
            ui.Destroy();
            onClosed.Dispatch();
        });
    }
}
