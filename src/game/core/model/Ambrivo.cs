using System.Text.RegularExpressions;

namespace Game.Core;

/// <summary>
/// The central model: all that the app knows about the experience and the player, and the game's rules over it.
/// </summary>
/// <remarks>It is passive: it raises no events, starts no timers and calls no back end.</remarks>
public sealed partial class Ambrivo
{
    public const string MISSION_TEMPORARY = nameof(MissionType.temporary);

    private const float OutOfBoundsDegrees = 0.002f;
    private const string MailboxPattern = "[a-z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string DomainLabelPattern = "[a-z0-9](?:[a-z0-9-]*[a-z0-9])?";

    private static readonly RunLocal<Ambrivo> Local = new(() => new Ambrivo());

    public AppOptions appOptions = new(soundEnabled: true, Translations.DefaultLanguage, notificationsDisabled: false);
    public ExperienceProfile experienceProfile = new();
    public ExperienceConfig config = CreateBaseAppConfig();

    private Ambrivo() { }

    public static Ambrivo model => Local.Value;

    [GeneratedRegex(
        $@"\A{MailboxPattern}(?:\.{MailboxPattern})*@(?:{DomainLabelPattern}\.)+{DomainLabelPattern}\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex EmailPattern { get; }

    public static bool isEmailValid(string? email) => email is not null && EmailPattern.IsMatch(email);

    public Ambrivo withConfig(ExperienceConfig config)
    {
        this.config = config;
        return this;
    }

    /// <summary>Where the present lies against the open dates, both of which count as open.</summary>
    public AppOpenStatus OpenStatus()
    {
        var now = Platform.Current.Clock.Now;
        return now < config.openDates.StartDate ? AppOpenStatus.TOO_EARLY
            : now > config.openDates.EndDate ? AppOpenStatus.TOO_LATE
            : AppOpenStatus.OPEN;
    }

    public bool IsApplicationOpen() => OpenStatus() == AppOpenStatus.OPEN;

    /// <summary>Whether this client is new enough for the experience.</summary>
    public bool IsVersionValid()
    {
        var (minimum, own) = (config.minClientVersion, FrameworkVersion.version);
        return minimum.major < own.major || (minimum.major == own.major && minimum.minor <= own.minor);
    }

    public bool HasFilter(Filter filter) => config is not null && config.appFilters.filters.Contains(filter.ToString());

    /// <summary>The centre of the play area, on the starting floor.</summary>
    public Coordinate GetMiddleGameCoordinate()
    {
        var bounds = config.mapBounds;
        return new Coordinate(
            (bounds.lattitude1 + bounds.lattitude2) * 0.5f,
            (bounds.longitude1 + bounds.longitude2) * 0.5f,
            config.initialPlayerLocation.alt);
    }

    /// <summary>A point a little south of the play area.</summary>
    public Coordinate GetOutOfBoundsCoordinate() => new(
        Math.Min(config.mapBounds.lattitude1, config.mapBounds.lattitude2) - OutOfBoundsDegrees,
        GetMiddleGameCoordinate().longitude,
        0);
}
