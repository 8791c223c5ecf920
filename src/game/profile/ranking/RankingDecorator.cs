namespace Game.Profile;

/// <summary>The best players under the visitor's own place; it stays hidden until both have arrived.</summary>
public sealed class RankingDecorator : ProfileBaseDecorator, ISubScreen
{
    private const int LiveRows = 13;

    private readonly Signal onClosed = new();
    private readonly GUIAnimGroup group;
    private readonly ServerService server;
    private readonly AccesibleUI _ownRow;
    private Promise? lastRequestPromise;

    public RankingDecorator(AccesibleUI ui, ServerService server, string username, bool isMale, bool showLevel)
        : base(ui)
    {
        this.server = server;
        group = GUIAnimGroup.Create(ui);
        ui.SetActive(false);
        ui.SetUpTopBar(Tfields.RANKING, Close);

        _ownRow = ui.Child("user_position");
        UIColorManager.ApplyColor(_ownRow.Child<Box>("background"), Ambrivo.model.config.appColors.backgroundGradient);
        _ownRow.SetText("user_name", username);
        _ownRow.SetActive("avatar/male", isMale);
        _ownRow.SetActive("avatar/female", !isMale);
        _ownRow.SetActive("level", showLevel);
    }

    public ISignal OnClosed => onClosed;

    /// <summary>Resolves when the screen starts to move in, or has been cancelled.</summary>
    /// <remarks>Input is off from here on. Unless the screen comes to show, the caller switches it on again.</remarks>
    public Promise Show()
    {
        InteractionSystem.DisableInteraction();
        var request = lastRequestPromise = new Promise();
        Await(request, server.GetRanking(), ranking => Await(request, server.GetMyRankingPosition(), mine =>
        {
            DecorateUserInfo(mine.positionNum);
            SubScreen.Enter(this, group);
            InitializeDinamycScroll().UpdateDataItems(ranking.items, scrollToTop: false);
            request.Resolve();
        }));
        return request;
    }

    public void CancelToShow() => lastRequestPromise = null;

    public override void Close() => SubScreen.Leave(ui, group, onClosed, ignoreOrbitGesture: true);

    /// <summary>Goes on with a reply; if it fails or is no longer wanted, the view goes and the request ends.</summary>
    private void Await<T>(Promise request, Promise<T> reply, Action<T> next) => reply
        .Then(value =>
        {
            if (lastRequestPromise == request)
            {
                next(value);
            }
            else
            {
                ui.Destroy();
                request.Resolve();
            }
        })
        .Catch(error =>
        {
            ui.Destroy();
            request.TryReject(error);
        });

    private void DecorateUserInfo(int position)
    {
        var score = Ambrivo.model.experienceProfile.score;
        _ownRow.SetText("position_number", $"{position}");
        _ownRow.SetText("position_text", Tfields.RANKING_POSITION);
        _ownRow.SetText("level", ProfileTexts.LevelOf(score));
        _ownRow.SetText("points_number", $"{score}");
        _ownRow.SetText("points_text", Tfields.POINTS);
    }

    private DynamicScrollDecorator<RankingPosition> InitializeDinamycScroll()
    {
        var (scroll, rows) = (ui.Child<ScrollView>("missions_scroll"), ui.Child("missions_scroll/missions_content"));
        return new(scroll, LiveRows, (item, index) => new RankingPositionDecorator(item, index + 1, rows).Ui());
    }
}
