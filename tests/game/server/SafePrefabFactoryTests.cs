/*
 * Checks how SafePrefabFactory falls back to a default when a template or resource is missing, and
 * how it reports that in the log. A real canvas shows what was instantiated, and the last test
 * reads rank levels from XML content.
 */
namespace Tests.GameLayer.Server;

public sealed class SafePrefabFactoryTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A missing template gives one report whether or not a default replaces it. With an empty
    /// default path the view is null and the canvas stays empty.
    /// </summary>
    [Theory]
    [InlineData("kit/card", "kit/divider", "card(Clone)", 0)]
    [InlineData("kit/nothing", "kit/divider", "divider(Clone)", 1)]
    [InlineData("kit/nothing", "", null, 1)]
    public void AMissingTemplateIsReportedAndLeavesOnlyItsDefault(
        string path, string defaultPath, string? expected, int reports)
    {
        var view = SafePrefabFactory.Instantiate(path, new AccesibleUI(_host.Canvas), defaultPath);
        _host.Step();

        Assert.Equal(expected, view?.name);
        Assert.Equal(view is null ? 0 : 1, _host.Canvas.Children.Count);
        Assert.Equal(Enumerable.Repeat("PrefabNotFound: Prefab kit/nothing not found", reports), _host.Log.Warnings);
    }

    [Fact]
    public void AMissingDefaultResourceIsReportedToo()
    {
        Assert.NotNull(SafePrefabFactory.Load<Template>("a", "kit/card"));
        Assert.Null(SafePrefabFactory.Load("b", "c"));

        // The first load reports "a" and falls back to kit/card; the second reports both "b" and
        // "c".
        Assert.Equal("abc".Select(path => $"ResouceNotFound: Resource '{path}' does not found"), _host.Log.Warnings);
    }

    [Fact]
    public void CommentatorLevelsAreNumberedInOrderAndStartAtNoPoints()
    {
        _host.Content.Add("ranks.xml", """
            <RateRankingLevels>
              <RateRankingLevel level="7" points="5" badge="icon:Star"/>
              <RateRankingLevel points="50"/>
            </RateRankingLevels>
            """);

        var levels = SafePrefabFactory.Load<RateRankingLevels>("ranks")!.levels;

        // The numbers come from the order in the file, so level 7 becomes 1, and the first rank
        // starts at 0 points in place of its 5.
        Assert.Equal([(1, 0), (2, 50)], levels.Select(rank => (rank.level, rank.points)));
        Assert.NotNull(levels[0].badge);
    }
}
