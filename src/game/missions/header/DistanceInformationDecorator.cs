/*
 * Sorts a distance into one of three outcomes, walk, drive or too far, by comparing travel minutes
 * with the configured limits. All the work happens in the constructor, which writes to the view
 * and keeps nothing, so a changed distance needs a new instance.
 */
namespace Game.Missions;

/// <summary>Fills a distance block: how far a mission is, and how long it takes on foot or else by car.</summary>
public sealed class DistanceInformationDecorator
{
    private const int MinutesPerHour = 60;

    public DistanceInformationDecorator(AccesibleUI ui, double distanceKM)
    {
        var model = Ambrivo.model;
        var travel = model.config.missionDistanceConfig;
        var walking = MinutesAt(travel.walkingSpeedKmH, distanceKM);
        var driving = MinutesAt(travel.carSpeedKmH, distanceKM);
        // Driving is considered only once walking is over its limit, so exactly one of the three
        // flags is true.
        var isWalk = walking <= travel.limitToUseCarM;
        var isDrive = !isWalk && driving <= travel.limitToUseRicochetM;
        var isTooFar = !isWalk && !isDrive;

        ui.SetActive("walk_icon", isWalk);
        ui.SetActive("car_icon", isDrive);
        ui.SetActive("ricochet_icon", isTooFar);
        ui.SetActive("distance", !isTooFar);
        ui.SetText("distance", $"{distanceKM:G15} {model.GetText(Tfields.KM_SHORT).Value}");
        ui.SetText("time", isTooFar ? model.GetText(Tfields.TOO_FAR_TEXT).Value : Duration(isWalk ? walking : driving));
    }

    /// <summary>
    /// Rounds up to whole minutes: at 5 km/h, 1 km takes 12 and 1.01 km takes 13.
    /// </summary>
    private static int MinutesAt(float speedKmH, double distanceKM) =>
        (int)MathF.Ceiling((float)distanceKM * MinutesPerHour / speedKmH);

    /// <summary>
    /// 59 gives "59min", 60 gives "1h 0min" and 135 gives "2h 15min".
    /// </summary>
    private static string Duration(int minutes) => minutes < MinutesPerHour
        ? $"{minutes}min"
        : $"{minutes / MinutesPerHour}h {minutes % MinutesPerHour}min";
}
