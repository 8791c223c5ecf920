/*
 * Keeps a position, start, in the server's list of comments and lets one request run at a time.
 * The constructor asks for the first page, and reaching the end of the scroll asks for the next,
 * until a page comes back short.
 */
namespace Game.Missions;

/// <summary>A mission's comments in a scroll view, fetched a page at a time as the visitor reaches the end.</summary>
public sealed class DynamicCommentDecorator
{
    private const int MaxLiveRows = 15;

    private readonly DynamicScrollDecorator<MissionValoration> dynamicScroll;
    private readonly string _missionId;
    private readonly ServerService _server;
    private int start;
    private bool hasMoreValorations = true;
    private bool loading;

    public DynamicCommentDecorator(
        AccesibleUI scroll, string missionId, int totalComments, int commentsPerLoad, ServerService server)
    {
        (_missionId, _server) = (missionId, server);
        var rows = scroll.Child("comments_content");
        dynamicScroll = new(scroll.RequireComponent<ScrollView>(), MaxLiveRows, (valoration, _) =>
            new OtherCommentDecorator(PrefabFactory.Instantiate(OtherCommentDecorator.Template, rows), valoration).Ui);
        dynamicScroll.ReachedEnd.Add(() => LoadPage(commentsPerLoad));
        LoadPage(Math.Min(commentsPerLoad, totalComments));
    }

    private void LoadPage(int size)
    {
        if (loading || !hasMoreValorations)
        {
            return;
        }

        loading = true;
        // A failure clears loading too and leaves start where it was, so reaching the end again
        // asks for the same page.
        _server.GetMissionValorations(_missionId, start, size).Finally(() => loading = false).Done(page =>
        {
            // With 20 comments and 20 asked for, 20 >= 20 keeps this true; the next request, from
            // 20 on, gets 0 of 50 and ends the loading.
            hasMoreValorations = page.valorations.Count >= size;
            start += page.valorations.Count;
            dynamicScroll.AddDataItems(page.valorations);
        });
    }
}
