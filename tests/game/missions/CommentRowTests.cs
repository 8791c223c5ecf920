/*
 * Checks that a comment row changes its text at once but its stars one tick later, also when the
 * row is reused.
 */
namespace Tests.GameLayer.Missions;

public sealed class CommentRowTests : HostedTest
{
    [Fact]
    public void ARowSetsItsStarsOnTheNextTickAlsoOverFewerOnesItShowedBefore()
    {
        var row = new OtherCommentDecorator(Show(OtherCommentDecorator.Template), Said(3));
        Host.Wait(0.1);

        row.initializeWithValoration(Said(5));
        // The new text is already there while the three old stars are still lit; after the wait
        // there are five.
        Assert.Equal((3, "Cinco"), (Lit(row), row.Ui.Child<Text>("content/comment_content/comment").Content));
        Host.Wait(0.1);

        Assert.Equal(5, Lit(row));
    }

    private static MissionValoration Said(int stars) => new("Ana", stars == 5 ? "Cinco" : "Tres", stars, "ana");

    private static int Lit(OtherCommentDecorator row) =>
        row.Ui.Child("content/rate_content/stars").SceneNode.Children.Count(star => star.Active);
}
