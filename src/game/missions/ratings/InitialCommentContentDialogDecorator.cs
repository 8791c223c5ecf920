/*
 * Fills one content view with the average, the visitor's own part and any comment rows it is
 * given, and turns taps into two signals. A tapped star or the edit button raises
 * OnWantToCommentPressed, and a tapped row raises OnPersonCommentPressed. The owner opens the
 * screens, and calls UpdateMyRate and UpdateGeneralRate when there are new figures. DisableEvents
 * and EnableEvents switch the same areas off and on.
 */
namespace Game.Missions;

/// <summary>The rating block: the average, the visitor's own rating or an invitation, and some comments.</summary>
public sealed class InitialCommentContentDialogDecorator
{
    /// <summary>Stands for a number of stars when the visitor wants to edit their rating as it is.</summary>
    public const int KeepStars = 0;

    private const string Invitation = "rate_user_ready";
    private const string OwnRating = "rate_user_done";
    private const string SeeMore = "more_comments";

    private readonly AccesibleUI contentUi;
    private readonly SignalR<int> _onWantToCommentPressed = new();
    private readonly Signal _onPersonCommentPressed = new();
    private readonly List<OtherCommentDecorator> commentDecorators;
    private readonly AvgStarsDecorator avgStarsDecoratorGeneral;

    public InitialCommentContentDialogDecorator(
        AccesibleUI contentUI,
        PlayerProfile profile,
        MissionDetailedData data,
        List<MissionValoration>? initialValorations,
        MissionRate? myRate)
    {
        contentUi = contentUI;
        contentUi.SetColor("rate_general/base", Colors.toolbarColor);
        contentUi.SetText("rate_general/title", Tfields.POPULAR_RATE);
        avgStarsDecoratorGeneral = new AvgStarsDecorator(contentUi.Child("rate_general/base/stars"));
        UpdateGeneralRate(data.averageScore, data.scores);

        BigStarsDecorator = new GoToCommentDecorator(contentUi.Child(Invitation), profile.name);
        BigStarsDecorator.OnPressed.Add(_onWantToCommentPressed.Dispatch);
        // Built without a rating; UpdateMyRate fills the row once there is one.
        CommentDoneDecorator = new MyCommentDecorator(contentUi.Child(OwnRating), valoration: null, profile);
        CommentDoneDecorator.OnEditPressed.Add(() => _onWantToCommentPressed.Dispatch(KeepStars));
        // Comes after both decorators are built, because it passes the rating to each of them.
        UpdateMyRate(myRate);

        // Set before EnableEvents, which reads it through Links; null comments give an empty list.
        commentDecorators = initialValorations?.ConvertAll(AddRow) ?? [];
        PlaceSeeMore();
        EnableEvents();
    }

    public MyCommentDecorator CommentDoneDecorator { get; }

    public GoToCommentDecorator BigStarsDecorator { get; }

    /// <summary>Carries the star that was tapped, or <see cref="KeepStars"/>.</summary>
    public ISignalR<int> OnWantToCommentPressed => _onWantToCommentPressed;

    public ISignal OnPersonCommentPressed => _onPersonCommentPressed;

    private static AppColors Colors => Ambrivo.model.config.appColors;

    /// <summary>
    /// One of the two is hidden at a time, but both are switched, so the state is right when
    /// SetVisibility swaps them.
    /// </summary>
    private AccesibleUI[] OwnControls => [contentUi.Child($"{Invitation}/content"), contentUi.Child(OwnRating)];

    /// <summary>The areas that lead to all the comments; each takes the taps on what it holds.</summary>
    private IEnumerable<AccesibleUI> Links => commentDecorators
        .Select(row => row.Ui.Child("content"))
        .Concat(contentUi.HasChild(SeeMore) ? [contentUi.Child($"{SeeMore}/base")] : []);

    /// <summary>
    /// Null means that there is no rating yet and shows the invitation; a rating shows the
    /// visitor's own row instead, so the two do not appear together.
    /// </summary>
    public static void SetVisibility(AccesibleUI contentUI, MissionRate? myRate)
    {
        contentUI.SetActive(Invitation, myRate is null);
        contentUI.SetActive(OwnRating, myRate is not null);
    }

    /// <summary>
    /// ValuationMaker calls this after a server reply, when the view may be gone; IfAlive then
    /// skips the update. Null swaps the visible part and leaves the stars as they were.
    /// </summary>
    public void UpdateMyRate(MissionRate? myRate) => contentUi.IfAlive(() =>
    {
        SetVisibility(contentUi, myRate);
        if (myRate is not null)
        {
            BigStarsDecorator.SetActiveStars(myRate.rate);
            CommentDoneDecorator.UpdateRate(myRate);
        }
    });

    /// <summary>
    /// With 12 scores, the number of players reads "12" and the title of the comments ends in
    /// "(12)".
    /// </summary>
    public void UpdateGeneralRate(float avgRate, int scores) => contentUi.IfAlive(() =>
    {
        avgStarsDecoratorGeneral.UpdateStars(avgRate, scores);
        contentUi.SetText("rate_general/number_players", $"{scores}");
        contentUi.SetText("comments_title/comments_number", $"{Ambrivo.model.GetText(Tfields.RATES).Value} ({scores})");
    });

    public void DisableEvents()
    {
        foreach (var control in OwnControls.Concat(Links))
        {
            control.DisableEvents();
        }
    }

    /// <summary>
    /// The visitor's own controls hold stars and a button that need their own taps, while a link is
    /// enabled without its children, so that the tap goes to the link itself.
    /// </summary>
    public void EnableEvents()
    {
        Array.ForEach(OwnControls, control => control.EnableEvents());
        foreach (var link in Links)
        {
            link.EnableEvents(children: false);
        }
    }

    private OtherCommentDecorator AddRow(MissionValoration valoration)
    {
        var view = PrefabFactory.Instantiate(OtherCommentDecorator.Template, contentUi);
        view.OnTap("content", _onPersonCommentPressed.Dispatch);
        return new OtherCommentDecorator(view, valoration);
    }

    private void PlaceSeeMore()
    {
        const string Label = $"{SeeMore}/comments_number";
        // The content view may lack this link; Links allows for that as well.
        if (contentUi.HasChild(Label))
        {
            contentUi.SetColor(Label, Colors.uiPrimaryColor);
            contentUi.SetText(Label, Ambrivo.model.GetText(Tfields.SEE_MORE_COMMENTS).Value.ToUpper());
            // The rows were added to the same parent just before, so the highest index moves the
            // link behind them.
            contentUi.Child(SeeMore).SetSiblingIndex(int.MaxValue);
        }
    }
}
