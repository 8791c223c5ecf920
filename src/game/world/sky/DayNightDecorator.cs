/*
 * Checks the device's clock once on construction and then at a fixed interval, and acts only when
 * the period differs from the one remembered. A change of period hands the fog, sky and light to
 * the fog configurator, which switches them at once, while the clouds fade between two colours.
 * Dawn has no colours of its own and borrows those of sunset.
 */
namespace Game.World;

/// <summary>Makes the fog, sky and clouds follow the device's clock through day, sunset, night and dawn.</summary>
public sealed class DayNightDecorator
{
    public const float EVALUATION_INTERVAL = 60;

    private const float CloudFadeSeconds = 1;

    private static readonly TimeOnly dawnStart = new(7, 0);
    private static readonly TimeOnly dayStart = new(7, 30);
    private static readonly TimeOnly sunsetStart = new(19, 0);
    private static readonly TimeOnly nightStart = new(19, 30);

    private readonly AccessibleGO world3D;
    private readonly FogConfigurator fogConfigurator;
    private readonly Color dayColor;
    private readonly Color sunsetColor;
    private readonly Color nightColor;
    /// <summary>
    /// Starts as Undefined, which the clock never yields, so the first evaluation applies a period
    /// whatever the hour.
    /// </summary>
    private TimeOfDay timeOfDay;

    public DayNightDecorator(
        AccessibleGO world3D, FogConfigurator fogConfigurator, DayNightColorConfigurator dayNightColorConfigurator)
    {
        (this.world3D, this.fogConfigurator) = (world3D, fogConfigurator);
        // The cloud colours are read only here, so assigning others to the configurator later does
        // not change the fades.
        dayColor = dayNightColorConfigurator.dayColor;
        sunsetColor = dayNightColorConfigurator.sunsetColor;
        nightColor = dayNightColorConfigurator.nightColor;
        PeriodicEvaluation();
        Async.Every(EVALUATION_INTERVAL, PeriodicEvaluation);
    }

    /// <summary>The periods of the day.</summary>
    public enum TimeOfDay
    {
        Undefined,
        Day,
        Sunset,
        Night,
        Dawn,
    }

    private static bool IsDaytime => IsCurrentTimeInRange(dayStart, sunsetStart);

    private static bool IsSunsetTime => IsCurrentTimeInRange(sunsetStart, nightStart);

    private static bool IsNighttime => IsCurrentTimeInRange(nightStart, dawnStart);

    private static bool IsDawntime => IsCurrentTimeInRange(dawnStart, dayStart);

    /// <summary>
    /// The order settles the shared ends, since a range includes both: at exactly 19:00 day wins
    /// over sunset, and at exactly 7:00 night wins over dawn. Each test reads the clock anew, so if
    /// 7:30 passes between the first test and the last, none matches and the fallback still gives
    /// day.
    /// </summary>
    public static TimeOfDay GetCurrentTimeOfDay() =>
        IsDaytime ? TimeOfDay.Day
        : IsSunsetTime ? TimeOfDay.Sunset
        : IsNighttime ? TimeOfDay.Night
        : IsDawntime ? TimeOfDay.Dawn
        : TimeOfDay.Day;

    private static bool IsCurrentTimeInRange(TimeOnly start, TimeOnly end) =>
        IsTimeInRange(TimeOnly.FromTimeSpan(Platform.Current.Clock.Now.TimeOfDay), start, end);

    /// <summary>Both ends count, and the range may cross midnight.</summary>
    private static bool IsTimeInRange(TimeOnly now, TimeOnly start, TimeOnly end) =>
        now.IsBetween(start, end) || now == end;

    private void PeriodicEvaluation()
    {
        var current = GetCurrentTimeOfDay();
        if (current != timeOfDay)
        {
            timeOfDay = current;
            ChangeTimeOfDay(current);
        }
    }

    private void ChangeTimeOfDay(TimeOfDay period)
    {
        Action change = period switch
        {
            TimeOfDay.Sunset => SetSunsetTime,
            TimeOfDay.Night => SetNightTime,
            TimeOfDay.Dawn => SetDawnTime,
            _ => SetDayTime,
        };
        change();
    }

    private void SetDayTime()
    {
        fogConfigurator.SetDayTimeFog();
        AnimateSkyColor(sunsetColor, dayColor);
    }

    private void SetSunsetTime()
    {
        fogConfigurator.SetSunsetTimeFog();
        AnimateSkyColor(dayColor, sunsetColor);
    }

    private void SetNightTime()
    {
        fogConfigurator.SetNightTimeFog();
        AnimateSkyColor(sunsetColor, nightColor);
    }

    private void SetDawnTime()
    {
        fogConfigurator.SetSunsetTimeFog();
        AnimateSkyColor(nightColor, sunsetColor);
    }

    /// <summary>
    /// The starting colour is assumed from the period before, not read from the clouds: a start at
    /// noon fades them from the sunset colour to the day colour.
    /// </summary>
    private void AnimateSkyColor(Color initialColor, Color finalColor)
    {
        var clouds = new ColorMeshRenderer(world3D.Child("Avatar/Clouds"));
        Tween.Do(CloudFadeSeconds, t => clouds.LerpColor(initialColor, finalColor, t));
    }
}
