/*
 * Shows one trophy full screen and offers to share it. Everything is filled in by the constructor
 * from the trophy and the player's progress at that moment; Show and Close only move the screen in
 * and out. Sharing builds a poster from the same trophy and the player's name.
 */
namespace Game.Profile;

/// <summary>One trophy, which can be shared once it has been won.</summary>
public sealed class TrophyDetailDecorator : IClosable
{
    private const string ShareButton = "content/Button_share";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Trophy trophy;
    private readonly string username;
    private readonly Signal onClosed = new();

    public TrophyDetailDecorator(AccesibleUI ui, Trophy trophy, string username)
    {
        (this.ui, this.trophy, this.username) = (ui, trophy, username);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.TROPHY, Close);
        TrophyDisplay.Describe(ui.Child("content"), trophy);
        TrophyDisplay.ShowProgress(ui.Child("content/progress_content"), trophy);

        var colors = Ambrivo.model.config.appColors;
        ui.SetButton(ShareButton, Tfields.SHARE_BUTTON, colors.uiPrimaryColor);
        // The button is visible for an unfinished trophy too, but becomes interactable only when
        // its progress is complete.
        ui.Child<Button>(ShareButton).Interactable = Ambrivo.model.GeTrophyProgress(trophy.id).IsComplete;
        ui.OnTap(ShareButton, ShareTrophy);
        ui.SetColor("content/Button_map", colors.uiSecondaryColor);
        ui.SetActive("content/Button_map", false);
    }

    public ISignal OnClosed => onClosed;

    public AccesibleUI Ui() => ui;

    public void Show() => SubScreen.Enter(this, group);

    public void Close() => SubScreen.Leave(ui, group, onClosed);

    /// <summary>
    /// The poster is not built here: the share flow receives a function and supplies the parent to
    /// build it under.
    /// </summary>
    private void ShareTrophy() => ShareCardFlow.Share(ui, parent => new ShareTrophyDecorator(trophy, parent, username));
}
