/*
 * Pins down how Json writes and reads objects by their fields, and how Settings overrides single
 * values. Place and Named at the end are the sample types: their initial values are what the
 * reading tests expect wherever the input gives nothing usable. Several tests compare written text
 * instead of objects, which covers the private field too.
 */
using System.Text.Json;

namespace Tests.EngineLayer;

public class JsonTests
{
    /// <summary>
    /// Written as numbers, so Tower is 1, but also read by name.
    /// </summary>
    private enum Kind { Square, Tower }

    [Fact]
    public void FieldsAreWrittenBaseFirstAndReadBack()
    {
        // Fields left out here keep their initial values, so visits appears as 7 and floors as an
        // empty list.
        var place =
            new Place { id = "Peña \"A\"", height = 0.1f, kind = Kind.Tower, note = null, near = [new Place()] };

        var text = Json.Write(place);

        // The inherited id comes first, then Place's fields in order of declaration. The float is
        // written as 0.1, without the digits a conversion to double would add.
        Assert.StartsWith(
            """{"id":"Peña \"A\"","visits":7,"height":0.1,"open":false,"kind":1,"note":null,"near":[{""", text);
        Assert.EndsWith("""}],"floors":[],"stamp":1494756000000}""", text);
        // Writing the parsed object again must give the same text, so a field lost or changed in
        // reading would show.
        Assert.Equal(text, Json.Write(Json.Parse<Place>(text)));
    }

    /// <summary>
    /// Keys match by exact case, so "Visits" is ignored and visits stays 7. A null inside a list is
    /// dropped, an empty string for a number counts as absent, and a byte order mark and a trailing
    /// comma are tolerated.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Visits": 1, "Label": "x", "unknown": [1]}""")]
    [InlineData("""{"id": null, "visits": null, "near": null, "floors": [null]}""")]
    [InlineData("\uFEFF{\"visits\": \"\",}")]
    public void MissingMiscasedAndNullKeysKeepTheConstructorsValues(string text) =>
        Assert.Equal(Json.Write(new Place()), Json.Write(Json.Parse<Place>(text)));

    [Fact]
    public void PlainValuesOfANeighbouringTypeAreAccepted()
    {
        var place = Json.Parse<Place>(
            """{"id": 12, "height": "2.5", "open": 1, "kind": "Tower", "floors": [3.9, "4"]}""");

        Assert.Equal(("12", 2.5f, true, Kind.Tower), (place.id, place.height, place.open, place.kind));
        // A fraction is cut, not rounded: 3.9 becomes 3.
        Assert.Equal([3, 4], place.floors);
    }

    /// <summary>
    /// Besides broken JSON, these are roots that are not objects, a lone surrogate, values of the
    /// wrong shape, and a number too large for an int: 1e12.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("""{"id": "cut""")]
    [InlineData("""{"id": {}}""")]
    [InlineData("""{"id": "\ud800"}""")]
    [InlineData("""{"near": {}}""")]
    [InlineData("""{"near": [1]}""")]
    [InlineData("""{"visits": "many"}""")]
    [InlineData("""{"visits": 1e12}""")]
    public void AnotherShapeIsAJsonError(string text) => Assert.ThrowsAny<JsonException>(() => Json.Parse<Place>(text));

    [Fact]
    public void SettingsAreOverriddenKeyByKey()
    {
        var settings = new Settings("""{"A place": {"id": "tower", /* to be changed */ "visits": 1}}""");

        // The dot separates levels, while the space belongs to the key. Only visits changes; id
        // keeps its value from the text, which also contains a comment and must still parse.
        settings.Set("A place.visits", 2);
        settings.Set("links.store", "https://store.example");

        Assert.True(settings.Get<Place>("A place") is { id: "tower", visits: 2 });
        Assert.Equal("https://store.example", settings.Text("links.store"));
        // A path that goes on below a plain text finds nothing and gives an empty string.
        Assert.Equal("", settings.Text("links.store.deeper"));
    }

    private class Named
    {
        public string id = "none";
    }

    private sealed class Place : Named
    {
        public int visits = 7;
        public float height;
        public bool open = false;
        public Kind kind;
        public string? note = "new";
        public List<Place> near = [];
        public int[] floors = [];

        /// <summary>
        /// The attribute brings in a private, readonly field and gives it its JSON name.
        /// </summary>
        [JsonField("stamp")]
        private readonly long _stamp = 1494756000000;

        /// <summary>
        /// A property, so it is neither written nor read; the input with a "Label" key relies on
        /// that.
        /// </summary>
        public string Label => $"{id} {_stamp}";
    }
}
