/*
 * Drives mission ratings from the dialog, the editing screen and the comments list, against a test
 * backend that can stall or fail chosen calls. A rating begins with a tap on one of the dialog's
 * big stars, which opens the editing screen, and ends with Send. The tests then compare what the
 * screen shows with what the account, the profile or the request log holds.
 */
using Tests.Backend;

namespace Tests.GameLayer.Missions;

public sealed class RatingTests : TownTest
{
    private const string RateScreen = "edit_rate(Clone)";
    private const string CommentsScreen = "comments_dialog(Clone)";
    private const string BigStars = "comments_content/rate_user_ready/content/rate_content/stars";
    private const string OwnRow = "rate_user_done/content";

    /// <summary>
    /// All the star nodes exist whatever the score, so only the active ones are counted.
    /// </summary>
    private int OwnStars => Game.Find($"{OwnRow}/rate_content/stars").Children.Count(star => star.Active);

    [Fact]
    public void ARatingFromAfarShowsAtOnceAndCanBeEdited()
    {
        Game.Start().WalkTo("palacio", metresAway: 70);
        Open("palacio");
        TapInDialog($"{BigStars}/star03");
        Game.Tap("InputField");
        Game.Type("¡Qué añoranza!");
        Send();

        Assert.Equal((3, "¡Qué añoranza!"), (OwnStars, Game.TextOf($"{OwnRow}/comment_content/comment")));
        Assert.Equal("Valoraciones (61)", Game.TextOf("comments_title/comments_number"));
        Assert.Equal("61", Game.TextOf("mission_awards"));
        Assert.False(Game.IsShown(BigStars));

        TapInDialog("button_edit");
        Game.Tap($"{RateScreen}/rate_user_ready/content/rate_content/stars/star05");
        Send();

        Assert.Equal(5, OwnStars);
        // Only the stars were changed in the edit, yet the comment is kept, and the account still
        // holds one rating rather than two.
        Assert.Equal(new(5, "¡Qué añoranza!", "palacio"), Assert.Single(Game.Account.MissionRates));
    }

    [Fact]
    public void ACommentStopsAtFiveHundredCharactersAndIsSentOnceWhateverTheStarsDoAfterwards()
    {
        Game.Start();
        // A stalled call keeps the first request in flight while the stars are changed and the
        // button is tapped again.
        Game.Backend.Break(Call.Rate, Fault.Stall);
        Open("horno");
        TapInDialog($"{BigStars}/star04");
        Game.Tap("InputField");
        Game.Type(new string('a', 600));
        // The position is taken once, so the second tap lands on the same spot whatever state the
        // button is in by then.
        var done = TestHost.ScreenPointOf(Game.Find("buttons/share_button"));
        Game.Tap(done);
        Assert.False(Game.Find("buttons/share_button").Require<Button>().Interactable);

        Game.Tap($"{RateScreen}/rate_user_ready/content/rate_content/stars/star02");
        // Changing the stars makes the button usable again, but the second tap must not send
        // another request: the only one keeps 500 of the 600 characters and the first score, 4.
        Assert.True(Game.Find("buttons/share_button").Require<Button>().Interactable);
        Game.Tap(done);
        Game.Wait(1);

        var sent = Assert.Single(Game.Backend.RequestsTo(Call.Rate)).Form;
        Assert.Equal((500, "4"), (sent["comment"].Length, sent["score"]));
    }

    [Fact]
    public void ARatingThatFailsClosesItsScreenAfterTheErrorAndChangesNothing()
    {
        Game.Start();
        // The server's refusal must leave the profile without a rating and the dialog's stars
        // ready for another try.
        Game.Backend.Break(Call.Rate, Fault.Status(500));
        Open("horno");
        TapInDialog($"{BigStars}/star04");
        Send();
        Game.Tap("popup_error(Clone)/base/Button");
        Game.Wait(1);

        Assert.False(Game.IsShown(RateScreen));
        Assert.Empty(Game.Profile.missionRates);
        Assert.True(TestHost.CanTap(Game.Find($"{BigStars}/star04")));
    }

    [Fact]
    public void AClosedExperienceRefusesRatingsButShowsTheComments()
    {
        Game.Start();
        Open("palacio");
        // Closed after the dialog has opened, so the refusal comes from a check made when the star
        // is tapped.
        Game.Config.openDates = new AppOpenDates("2020-01-01", "2020-02-01");
        TapInDialog($"{BigStars}/star04");
        Game.Tap("popup_error(Clone)/base/Button");
        Assert.False(Game.IsShown(RateScreen));
        Assert.Contains("Error-ApplicationClosed", Game.Analytics.Names);

        TapInDialog("rate_player(Clone)/content");
        Game.Find(CommentsScreen);
    }

    [Fact]
    public void TheCommentsComeAPageAtATimeAndAFailedPageIsAskedForAgain()
    {
        // Numbered from 0 to 119, so seeing the last number proves that the list has been read to
        // its end.
        Game.Experience.RatingsOf("muelle").AddRange(
            Enumerable.Range(0, 120).Select(n => new StoredRating($"Nº {n}.", 4, "Ana", $"{n}")));
        Game.Start();
        Open("muelle");
        TapInDialog("more_comments/base");
        Game.Wait(1);
        // Counted once the screen has its first comments, so that only the requests made by
        // scrolling are compared.
        var asked = Game.Backend.RequestsTo(Call.Comments).Count;
        Game.Backend.Break(Call.Comments, Fault.Status(500), times: 1);

        // Small turns with a few steps between them give each page time to arrive before the list
        // moves on.
        for (var turn = 0; turn < 150; turn++)
        {
            Game.Wheel(new Vector2(360, 640), -2);
            Game.Step(3);
        }

        Assert.True(Game.Shows("Nº 119."));
        // Of the three further requests one fails, so the remaining comments arrive with the other
        // two.
        Assert.Equal(asked + 3, Game.Backend.RequestsTo(Call.Comments).Count);
        var rows = Game.Find("comments_scroll/comments_content").Children;
        // Only 15 row nodes stand for 120 comments, so rows are not built one per comment.
        Assert.Equal(15, rows.Count(row => row.Name == "rate_player(Clone)"));
    }

    [Fact]
    public void AStarOnTheCommentsScreenLeadsToTheRatingAndBackFromThereToTheDialog()
    {
        Game.Start();
        Open("palacio");
        TapInDialog("more_comments/base");
        Game.Tap($"comments_scroll/{BigStars}/star02");
        Game.Wait(1.5);
        var stars = Game.Find($"{RateScreen}/rate_user_ready/content/rate_content/stars").Children;
        // The star tapped on the comments screen is carried over, so two stars are already filled
        // in.
        Assert.Equal(2, stars.Count(star => star.Require<SpriteSwap>().Replace));

        // One Back closes both the rating and the comments beneath it.
        Game.Back();
        Assert.DoesNotContain([RateScreen, CommentsScreen], Game.IsShown);
        Assert.True(TestHost.CanTap(Game.Find("more_comments/base")));
    }

    /// <summary>
    /// The wait covers the reply and the closing movement of the screen.
    /// </summary>
    private void Send()
    {
        Game.Tap("buttons/share_button");
        Game.Wait(1.5);
    }
}
