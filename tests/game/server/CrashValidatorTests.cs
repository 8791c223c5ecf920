/*
 * Tests the validator that goes over a loaded configuration or profile, logs a warning for what is
 * missing or wrong, and repairs the object in place. Defaults and the list of known prizes come
 * from the shared Ambrivo.model, so tests compare against it or prepare it. Reports gives the
 * warnings in the order they were logged.
 */
namespace Tests.GameLayer.Server;

public sealed class CrashValidatorTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Evaluated on each use, so it follows the log after Clear. Only the configuration's prefix is
    /// cut; profile warnings keep theirs.
    /// </summary>
    private IEnumerable<string> Reports => _host.Log.Warnings.Select(line => line.Replace("ExperienceConfig: ", ""));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhatAConfigurationLacksIsReportedAndTakenFromTheDefault()
    {
        var config = Json.Parse<ExperienceConfig>("""{"name":"Feria"}""");

        CrashValidator.ValidateConfig(config);

        // Order and wording are compared exactly, spaces included.
        Assert.Equal(
            [
                "Experience does not have any valid filter active",
                "Experience does not have any language active",
                "Experience does not have the collectable config",
                "Experience does not have the AR game config",
                "Experience social config is empty",
                "Experience  does not have the scale config",
                "Experience  does not have the map 2D config",
                "Experience does not have the mission distance config config",
                "Experience does not have its contest config",
            ],
            Reports);
        Assert.Equal(("none", "Spanish"), (config.appFilters.filters.Single(), config.languages.Single()));
        // The default is shared, not copied, so a change to one is seen in the other.
        Assert.Same(Ambrivo.model.config.contestConfig, config.contestConfig);

        _host.Log.Clear();
        // A second pass finds nothing to report, which shows that the first one filled the gaps in
        // the object itself.
        CrashValidator.ValidateConfig(config);
        Assert.Empty(Reports);
    }

    [Fact]
    public void BadEntriesAreReportedOneByOneAndTheGoodOnesKept()
    {
        // Filter names must match exactly: "None" fails by its capital and "1" is not taken as a
        // number. Two of the three bundles have no URL, one empty and one absent, which gives two
        // reports.
        var config = Json.Parse<ExperienceConfig>("""
            {
              "appFilters": { "filters": ["None", "1", "most_rated"] }, "languages": ["English"],
              "socialConfig": { "facebookUrl": "" }, "scaleConfig": { "scaleFactor": -2 },
              "map2DConfig": { "clusterConfig": null },
              "assetBundles": [{ "url": "" }, {}, { "url": "https://b.example" }],
              "collectableConfig": {}, "arGameConfig": {}, "missionDistanceConfig": {}, "contestConfig": {}
            }
            """);

        CrashValidator.ValidateConfig(config);

        Assert.Equal(
            [
                "Filter 'None' does not exist",
                "Filter '1' does not exist",
                "Experience hashtag is empty",
                "Mission scale factor has to be greather than 0",
                "Experience  does not have the cluster config",
                "Experience has an asset bundle without URL",
                "Experience has an asset bundle without URL",
            ],
            Reports);
        Assert.Equal(["most_rated"], config.appFilters.filters);
        // The report concerns missionScaleFactor, absent from the JSON, which becomes 1;
        // scaleFactor keeps its -2.
        Assert.Equal((-2, 1), (config.scaleConfig.scaleFactor, config.scaleConfig.missionScaleFactor));
        Assert.Single(config.assetBundles);
    }

    [Fact]
    public void GiftsOfPrizesThatNoLongerExistLeaveTheProfile()
    {
        Ambrivo.model.config.prizesConfig.prizes.Add(new PrizeData { id = "churros" });
        // The two unknown gifts are adjacent, so a removal that skips the element after a removed
        // one would leave "b" behind.
        var profile = new ExperienceProfile { giftsReceived = [new("a", ""), new("b", ""), new("churros", "")] };

        CrashValidator.ValidateProfileData(profile);

        Assert.Equal("churros", profile.giftsReceived.Single().id);
        Assert.Equal("ExperienceProfile: GiveGift 'b' is not an existing prize", Reports.Last());
    }
}
