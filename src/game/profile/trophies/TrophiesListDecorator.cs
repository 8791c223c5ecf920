/*
 * Lists the configured trophies and opens a detail screen for the one tapped. The constructor
 * prepares the top bar and the scroll, and Show enters the screen and supplies the trophies. From
 * then on the scroll calls back for rows and for taps. The player's name is only carried through,
 * to reach the poster that the detail can share.
 */
namespace Game.Profile;

/// <summary>Every trophy of the experience with the player's progress; a row opens its detail.</summary>
public sealed class TrophiesListDecorator : ClickableScrollContainer<Trophy>, ISubScreen, IClosable
{
    private const int LiveRows = 12;

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Signal onClosed = new();
    private readonly string usernameShare;

    public TrophiesListDecorator(AccesibleUI ui, TrophiesService trophiesService, string usernameShare)
    {
        (this.ui, this.usernameShare) = (ui, usernameShare);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.TROPHIES, Close);
        ui.SetColor("top_bar/info", Config.appColors.uiPrimaryColor);
        ui.SetColor("top_bar/background", Config.appColors.toolbarColor);
        // Completed and total trophies, such as "3/12"; the text is set once here and not
        // refreshed by Show.
        ui.SetText(
            "top_bar/info", $"{trophiesService.GetCompletedTrophiesNum()}/{trophiesService.GetTotalTrophiesNum()}");
        // Must come before Show, which uses the scroll that this call sets up.
        InitializeDinamycScroll(
            ui.Child<ScrollView>("trophies_scroll"), LiveRows, TrophyInfoDecoratorCreator, ShowTrophyDetail);
    }

    public ISignal OnClosed => onClosed;

    private static ExperienceConfig Config => Ambrivo.model.config;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves without waiting for the move-in.</summary>
    public Promise Show()
    {
        SubScreen.Enter(this, group, ignoreOrbitGesture: true);
        dynamicScroll.UpdateDataItems(Config.trophies, scrollToTop: false);
        return Promise.Resolved();
    }

    public void Close() => SubScreen.Leave(ui, group, onClosed);

    private TrophyInfoDecorator TrophyInfoDecoratorCreator(Trophy trophy, int position) => new(
        PrefabFactory.Instantiate(
            "player_profile/trophies_dialog_trophy_details", ui.Child("trophies_scroll/trophies_content")),
        trophy);

    /// <summary>
    /// The detail is placed under this list's parent, beside the list and not inside it, and has
    /// its own animation group and closing.
    /// </summary>
    private void ShowTrophyDetail(Trophy selectedTrophy) => new TrophyDetailDecorator(
        PrefabFactory.Instantiate("player_profile/trophies_detail", ui.Parent), selectedTrophy, usernameShare).Show();

    /// <summary>A row of the list.</summary>
    public sealed class TrophyInfoDecorator : ClickableScrollElement
    {
        private readonly AccesibleUI ui;

        /// <summary>
        /// Name, description and progress all sit under "progress_content" in a row, whereas the
        /// detail screen keeps the first two one level higher. TrophyDisplay therefore takes the
        /// container as an argument.
        /// </summary>
        public TrophyInfoDecorator(AccesibleUI ui, Trophy trophy)
        {
            this.ui = ui;
            var content = ui.Child("progress_content");
            TrophyDisplay.Describe(content, trophy);
            TrophyDisplay.ShowProgress(content, trophy);
            Initialize(ui);
        }

        public override AccesibleUI Ui() => ui;
    }
}
