/*
 * Drives the folder dialog through a running game. The constructor enables the folder, starts the
 * game and opens it, so a test begins with the folder showing. Most tests tap, wait for movements
 * and replies to finish, and read the texts shown. The last one builds a second folder of its own,
 * to control when it opens and closes.
 */
using Tests.Backend;
using Tests.GameLayer.Missions;

namespace Tests.GameLayer.Agendas;

public sealed class FolderTests : TownTest
{
    private const string Counter = "counter/Text";
    private const string Resource = "Folder_Element_Dialog(Clone)/background";

    public FolderTests()
    {
        Game.Settings.Set("FolderConfig.use_folder", true);
        Game.Start();
        Game.Tap("FolderButton");
        Game.Wait(1);
    }

    [Fact]
    public void EachSwipeTurnsOnePageAndNoneLeadsPastAnEnd()
    {
        // Select is lazy, so the swipes run one by one as the results are compared. A positive
        // distance turns back: the first 200 stays on 01/02 and the second -200 stays on 02/02.
        Assert.Equal(["01/02", "02/02", "02/02", "01/02"], new[] { 200, -200, -200, 200 }.Select(Swipe));

        string Swipe(int distance)
        {
            Game.Drag("background/pages", new Vector2(distance, 0));
            Game.Wait(1);
            return Game.TextOf(Counter);
        }
    }

    [Fact]
    public void ACountIsSentAsAnIncrementAndStaysWithItsOwnResource()
    {
        OpenResource(2);
        // The count does not drop below zero: "fewer" leaves 0 and three times "more" gives 3,
        // where a negative count would have ended at 2.
        foreach (var step in new[] { "fewer", "more", "more", "more" })
        {
            Game.Tap($"count/{step}");
        }

        Game.Tap($"{Resource}/confirm");
        Game.Tap($"{Resource}/backButton");
        Assert.Equal("014", OpenResource(3));
        Game.Tap($"{Resource}/backButton");

        Assert.Equal("010", OpenResource(2));
        Assert.Contains("3", Assert.Single(Game.Backend.RequestsTo(Call.IncrementResource)).Form.Values);
    }

    [Fact]
    public void TheFolderAndItsResourcesAreNamedInThePlayersLanguage()
    {
        Game.Tap("FolderDialog(Clone)/background/backButton");
        Game.Wait(1);
        Translations.GameLanguage = "English";

        Game.Tap("FolderButton");
        Game.Wait(1);
        Assert.Equal("Travel notebook", Game.TextOf("FolderDialog(Clone)/background/bar/title"));
        OpenResource(2);
        Assert.Equal("Dragon", Game.TextOf($"{Resource}/bar/title"));
    }

    [Fact]
    public void OnlyTheNewestReplyOfAnOpenFolderBuildsPages()
    {
        var folder = new FolderDecorator(new(Game.Show("folder/FolderDialog")), new(Game.Canvas), Game.Server);
        var pages = Game.Canvas.GetBelow<FolderPaginator>(includeInactive: true)!.Content.Node.Children;

        // Close comes before the reply, which must then build nothing.
        folder.Open();
        folder.Close();
        Game.Wait(1);
        Assert.Empty(pages);

        // Two openings ask twice; if both replies built their pages, there would be four.
        folder.Open();
        folder.Open();
        Game.Wait(1);
        Assert.Equal(2, pages.Count);
    }

    /// <returns>The total that it shows.</returns>
    private string OpenResource(int number)
    {
        Game.Tap($"Folder_Element_({number})/Button");
        Game.Wait(0.5);
        return Game.TextOf($"{Resource}/total/Text");
    }
}
