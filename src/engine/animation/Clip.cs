namespace Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/> and the movement that it plays.</summary>
public sealed class Clip
{
    private const float DefaultLength = 1;

    public string Name { get; set; } = "";

    /// <summary>Clips of different layers play at the same time; the unnamed layer is the first.</summary>
    public string Layer { get; set; } = "";

    /// <summary>In seconds; when not given, the time of the last timed key, or else one second.</summary>
    public float Length
    {
        get => field > 0 ? field : field = LengthOfKeys();
        set;
    }

    public bool Loop { get; set; }

    /// <summary>Whether its layer starts in this state.</summary>
    public bool Autoplay { get; set; }

    public List<Track> Tracks { get; set; } = [];

    public List<ClipEvent> Events { get; set; } = [];

    /// <summary>The second of the clip that shows at a normalised time.</summary>
    internal float SecondsAt(float normalizedTime) =>
        Length * (Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1));

    private float LengthOfKeys() =>
        Tracks.Select(track => track.Keys.LastTime).Where(time => time > 0).DefaultIfEmpty(DefaultLength).Max();
}
