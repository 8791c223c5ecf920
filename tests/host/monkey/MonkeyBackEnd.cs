namespace Tests.Host;

/// <summary>What a monkey plays.</summary>
public enum MonkeyBackEnd
{
    /// <summary>The built-in demo, from its first run.</summary>
    Demo,

    /// <summary>The built-in edition.</summary>
    Fake,

    /// <summary>The test town over HTTP, with the folders on.</summary>
    Town,

    /// <summary>The test venue over HTTP.</summary>
    Venue,
}
