/*
 * Joins the rating block and the mission's comments in one scroll view, where both put their rows
 * in comments_content. The block gets no initial comments, since DynamicCommentDecorator loads
 * them page by page. Back and the stars are passed on as signals, and the owner decides which
 * screen opens or closes.
 */
namespace Game.Missions;

/// <summary>The screen with a mission's rating block and all its comments.</summary>
public sealed class CommentDialogDecorator : IClosable
{
    private const int CommentsPerPage = 50;

    private readonly AccesibleUI ui;
    private readonly Signal _onBackPressed = new();
    private readonly InitialCommentContentDialogDecorator commentContent;

    public CommentDialogDecorator(
        AccesibleUI ui,
        PlayerProfile profile,
        MissionDetailedData data,
        string missionId,
        ServerService server,
        MissionRate? myRate)
    {
        this.ui = ui;
        commentContent = new InitialCommentContentDialogDecorator(
            ui.Child("comments_scroll/comments_content"), profile, data, initialValorations: null, myRate);
        ui.OnTap("top_bar/Button", Close);
        ui.SetText("top_bar/base/title", Tfields.OPINIONS);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), Ambrivo.model.config.appColors.toolbarColor);
        // Needs no field: it loads the first page when built and later ones from its scroll
        // handler. With 12 scores the first request asks for 12 comments, not 50.
        _ = new DynamicCommentDecorator(ui.Child("comments_scroll"), missionId, data.scores, CommentsPerPage, server);
        BackButtonCloser.Add(this);
    }

    public ISignal OnBackPressed => _onBackPressed;

    /// <inheritdoc cref="InitialCommentContentDialogDecorator.OnWantToCommentPressed"/>
    public ISignalR<int> OnStarPressed => commentContent.OnWantToCommentPressed;

    public Promise Show() => ui.MoveAllIn();

    public Promise Hide() => ui.MoveAllOut();

    public void Close() => _onBackPressed.Dispatch();

    public AccesibleUI Ui() => ui;

    /// <summary>
    /// Reaches the rating block's controls but not the rows loaded by page, which commentContent
    /// does not hold.
    /// </summary>
    public void DisableEvents() => commentContent.DisableEvents();

    public void EnableEvents() => commentContent.EnableEvents();
}
