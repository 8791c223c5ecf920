namespace Game.Popups;

/// <summary>A popup that waits its turn unseen and is shown once; its owner destroys the view afterwards.</summary>
public abstract class RewardPopup
{
    protected const string Confirm = "Button";

    /// <summary>How long a popup without a button stays.</summary>
    protected const float ShownSeconds = 3;

    protected RewardPopup(AccesibleUI ui)
    {
        Ui = ui;
        ui.SetActive(false);
    }

    public AccesibleUI Ui { get; }

    protected static AppColors Colors => Ambrivo.model.config.appColors;

    protected static bool GivesTickets => Ambrivo.model.config.contestConfig.enabledTicketDelivery;

    /// <summary>Comes to the front, or a screen that opened while the popup waited would hide it.</summary>
    /// <remarks>The back key cannot close it, nor may it close what the popup stands over.</remarks>
    protected void Activate()
    {
        Ui.SetSiblingIndex(Ui.Parent.ChildCount() - 1);
        Ui.SetActive(true);
        BackButtonCloser.Cover(Ui);
    }

    protected void LabelButton() => Ui.SetButton(Confirm, Tfields.OK, Colors.uiPrimaryColor);

    /// <summary>Fills a label that an experience's own template is free to leave out.</summary>
    protected void SetOptionalText(string path, string text) => Ui.SceneNode.Find(path)?.Get<Text>()?.Content = text;

    /// <summary>Moves in, offers the button, and resolves when a tap on it has moved the view out again.</summary>
    protected Promise ShowUntilConfirmed()
    {
        var button = Ui.Child(Confirm);
        button.SetActive(false);
        Activate();
        return Ui.MoveAllIn()
            .Then(() =>
            {
                button.SetActive(true);
                return FirstTap.On(button);
            })
            .Then(Ui.MoveAllOut);
    }
}
