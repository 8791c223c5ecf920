/*
 * Starts the sample game with an experience or with other players' texts that carry file paths,
 * path-like ids and markup, and checks what the game then shows, opens, requests and stores. Each
 * test plants its data in the driver's experience, account, web or back end before the start,
 * walks through the screens that use it, and asserts on screenshots, reports, requests and
 * folders. xUnit builds a new instance for each test case, so the game and the private folder are
 * fresh each time and Dispose ends both.
 */
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.Journeys.Faults;

public sealed class HostileExperienceTests : IDisposable
{
    /// <summary>
    /// Joins tags, an escaped entity and a format placeholder, so a text that was parsed, unescaped
    /// or formatted on its way no longer contains this exact string.
    /// </summary>
    private const string Markup = "<size=400><link=\"https://evil.example\"><b>%N</b>&lt;{0}";
    /// <summary>
    /// Must stay the colour of the bait's fill: #f0f is ff, 00, ff, or 255, 0, 255. If they
    /// differed, the screenshot checks would pass whatever was drawn.
    /// </summary>
    private static readonly Color32 BaitColor = new(255, 0, 255);

    private readonly GameDriver _game = GameDriver.Sample();
    private readonly TestDataFolder _privateFolder = new();

    public void Dispose()
    {
        _privateFolder.Dispose();
        _game.Dispose();
    }

    /// <param name="form">How the experience names a file of the player's, whose path is filled in.</param>
    [Theory]
    [InlineData("file://{0}")]
    [InlineData("{0}")]
    [InlineData("../../../../../../../../../../..{0}")]
    [InlineData("content:../../../../../../../../../../..{0}")]
    public void NoLinkOrPathOfAnExperienceReachesAFileOfThePlayers(string form)
    {
        _privateFolder.WriteText("bait.svg", HostileAssets.Drawing("<rect width='9' height='9' fill='#f0f'/>"));
        var path = form.Replace("{0}", _privateFolder.PathOf("bait.svg"));
        Array.ForEach([_game.Experience.Config, _game.Experience.Missions], record => Redirect(record, path));
        // Redirect passes over this key, because "name" ends in none of its endings.
        _game.Experience.Config["name"] = path;
        _game.Account.GiftsReceived.Add(new("gaseosa"));
        _game.Expect("bait", "ImageUrlError").Start();

        _game.OpenDialog("palacio");
        // The check looks only at the present screen, so it has to come before each BackOut.
        AssertTheBaitIsNotShown();
        _game.ScrollAndTap("info/website");
        _game.BackOut();

        _game.TapAndWait("GiftsButton");
        AssertTheBaitIsNotShown();
        _game.TapAndWait("button_info");
        _game.Tap("content/share");
        _game.BackOut();

        foreach (var collection in new[] { "ButtonStickers", "ButtonTrophies" })
        {
            _game.OpenWheel().TapAndWait(collection);
            AssertTheBaitIsNotShown();
            _game.BackOut();
        }

        _game.OpenMap();
        AssertTheBaitIsNotShown();
        // Proves that the path was read as a picture link and turned down. Otherwise the colour
        // checks would also pass if no picture had been asked for.
        Assert.Contains($"ImageUrlError: Incorrect picture link '{path}", _game.Reports);
        Assert.Empty(_game.Links.Opened);
        Assert.Equal(["bait.svg"], _privateFolder.List());
        Assert.Empty(Directory.GetDirectories(_game.DataFolder.Root));
    }

    [Fact]
    public void AnIdThatIsAPathReachesNoOtherEndpointAndNoOtherFolder()
    {
        const string picture = "https://cdn.example/..%2F..%2F..%2Fescaped.png?..\\../x";
        // Put into a URL unescaped, /experience/town/poi/../../../gift/exchange?/rate would
        // resolve to /gift/exchange, with the rest as its query.
        _game.Experience.Mission("palacio")["id"] = "../../../gift/exchange?";
        _game.Experience.Mission("fuente")["id"] = "..";
        _game.Experience.Config["sponsorsImageUrl"] = picture;
        // The answer is a real picture, so that the download succeeds and the game has to choose a
        // file name for it.
        _game.Web.Answer(picture, _game.Screenshot().EncodePng());
        _game.Start();

        _game.OpenDialog("Palacio del Reloj");
        _game.BackOut();
        _game.ShowCard("..");
        _game.Tap(ProfileSteps.ErrorButton);

        Assert.Single(_game.DataFolder.List("cache_image_*"));
        // Uri resolves dot segments before AbsolutePath is read, so an id of ".." sent as it
        // stands would give /experience/town/rate, which the pattern refuses.
        Assert.All(
            _game.Web.Requests.Where(request => request.Url.EndsWith("/rate", StringComparison.Ordinal)),
            request => Assert.Matches("^/experience/town/poi/[^/]+/rate$", new Uri(request.Url).AbsolutePath));
    }

    [Fact]
    public void WhatOtherPlayersWriteShowsAsWritten()
    {
        var rival = _game.Backend.AddPlayer("town", "another device", Markup);
        _game.Experience.Captors["muelle"] = Markup;
        _game.Experience.RatingsOf("muelle").Insert(0, new StoredRating(Markup, 5, Markup, rival.Id));
        _game.Expect(Markup).Start().WalkTo("muelle");
        AssertShownAsWritten("on the marker");

        _game.OpenDialog("muelle");
        // Three is the number of texts planted at this mission: the captor and the two in the
        // rating.
        AssertShownAsWritten("in the dialog", times: 3);
        _game.ScrollAndTap("rate_player(Clone)/content");
        _game.Wait(1);
        AssertShownAsWritten("among the comments", times: 2);

        foreach (var ranking in new[] { "ButtonRanking", "ButtonRateRanking" })
        {
            _game.BackOut();
            _game.OpenWheel().TapAndWait(ranking);
            AssertShownAsWritten(ranking);
        }
    }

    /// <summary>Puts the path in the place of every link, picture and template that the record names.</summary>
    private static void Redirect(JsonNode? record, string path)
    {
        string[] endings = ["url", "image", "image2D", "image3D", "link", "prefab", "resource"];
        // The pairs are copied first, because the loop assigns to the record that it walks.
        // Arrays, plain values and null give an empty list here.
        foreach (var (key, value) in (record as JsonObject)?.ToList() ?? [])
        {
            if (key != "texts")
            {
                Redirect(value, path);
            }

            // Only plain values are replaced; an object or array under such a key has been walked
            // by the call above. The endings match whole suffixes, so sponsorsImageUrl counts
            // through "url", while image2D needs its own entry.
            if (value is JsonValue && endings.Any(ending => key.EndsWith(ending, StringComparison.OrdinalIgnoreCase)))
            {
                record![key] = path;
            }
            else if (key == "description" && $"{value}" is ['{', ..] text && JsonNode.Parse(text) is { } nested)
            {
                Redirect(nested, path);
                // A description may be JSON held in a string. The changes were made to a parsed
                // copy, so they count only once it is written back.
                record![key] = nested.ToJsonString();
            }
        }

        (record as JsonArray)?.ToList().ForEach(item => Redirect(item, path));
    }

    private void AssertTheBaitIsNotShown() => Assert.DoesNotContain(BaitColor, _game.Screenshot().GetPixels32());

    /// <summary>
    /// The count is a minimum, and it guards the second assertion, which would pass on an empty
    /// list.
    /// </summary>
    private void AssertShownAsWritten(string where, int times = 1)
    {
        var texts = _game.Runtime.Scene.ActiveNodes().Select(node => node.Get<Text>()).OfType<Text>()
            .Where(text => text.Content.Contains(Markup, StringComparison.Ordinal))
            .ToList();
        Assert.True(texts.Count >= times, $"It shows {texts.Count} times {where}.");
        Assert.DoesNotContain(texts, text => text.Rich);
    }
}
