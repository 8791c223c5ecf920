/*
 * Connects the rating block of a mission dialog with two screens, the list of comments and the
 * rating form. Valuate opens the form with a draft, sends what comes back and, on success,
 * refreshes the block and the points. ShowValuations opens the list, whose stars lead on to
 * Valuate. Both start with BeginRun and enable the buttons once the screen has moved in.
 */
namespace Game.Missions;

/// <summary>Opens the rating screens of a mission dialog, sends the visitor's rating and shows its effect.</summary>
public sealed class ValuationMaker(
    AccesibleUI ui,
    ServerService server,
    PlayerProfile profile,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    PointInformationDecorator pointInfo,
    InitialCommentContentDialogDecorator initialComments,
    MissionDetailedData detailedData) : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO: null)
{
    private const int DefaultStars = 5;

    /// <summary>Long enough for the rating screen to have covered the comments.</summary>
    private const float CommentsLingerSeconds = 1;

    /// <param name="proposedStars">1 to 5, or <see cref="InitialCommentContentDialogDecorator.KeepStars"/>.</param>
    public void Valuate(int proposedStars)
    {
        if (!PassesOpenGate())
        {
            return;
        }

        BeginRun();
        var previous = Ambrivo.GetMyRate(mission) ?? new MissionRate(mission.id, DefaultStars, "");
        // A visitor who gave 4 stars and taps 3 gets a draft with 3 and the old comment; KeepStars
        // gives 4, or DefaultStars if there was no rating.
        var stars = proposedStars == InitialCommentContentDialogDecorator.KeepStars ? previous.rate : proposedStars;
        var draft = new MissionRate(mission.id, stars, previous.comment);
        var screen = new AddCommentDecorator(CreateScreen("mission/edit_rate"), profile.name, mission, draft);
        screen.Show().Done(EnableButtons);
        screen.OnPressedBack.Add(Dismiss);
        // The form is dismissed whether the request succeeds or fails, but the new rating is shown
        // after a success.
        screen.OnRated.Add(rate => server.RateMission(rate).Finally(Dismiss).Done(() => ShowRating(rate)));

        void Dismiss() => screen.Hide().Done(screen.Ui().Destroy);
    }

    public void ShowValuations()
    {
        BeginRun();
        var view = CreateScreen("mission/comments_dialog");
        var screen = new CommentDialogDecorator(
            view, profile, detailedData, mission.id, server, Ambrivo.GetMyRate(mission));
        screen.Show().Done(EnableButtons);
        screen.OnBackPressed.Add(() => screen.Hide().Done(view.Destroy));
        screen.OnStarPressed.Add(stars =>
        {
            // Stops a second star from opening another form while this view lingers behind the
            // first.
            screen.DisableEvents();
            Valuate(stars);
            view.After(CommentsLingerSeconds).Done(view.Destroy);
        });
    }

    private void ShowRating(MissionRate rate)
    {
        // The visitor's own rating is known and shown at once; the average has to come from the
        // server, and if that request fails, the old one stays.
        initialComments.UpdateMyRate(rate);
        server.GetMissionDetailInfo(mission.id).Done(summary =>
        {
            // Replaces the constructor's value, so that ShowValuations later opens with the new
            // totals.
            detailedData = summary;
            initialComments.UpdateGeneralRate(summary.averageScore, summary.scores);
            pointInfo.UpdateScore(summary);
        });
    }
}
