using System.Globalization;

namespace Game.World;

/// <summary>Follows the visitor indoors and out: a close beacon wins, and otherwise the satellites count.</summary>
public sealed class MixedLocationListener : LocationManager
{
    /// <summary>The accuracy, in metres, up to which a beacon is preferred to a satellite fix.</summary>
    public float beaconMaxAccuracy = 1;

    public iBeaconService? service;

    public bool IsBluetoothRunning() => service?.getBTState() == BluetoothState.PoweredOn;

    /// <summary>Sets <see cref="beaconMaxAccuracy"/> from a text field; what is not a number is ignored.</summary>
    public void SetBeaconAccuracy(string value)
    {
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var metres))
        {
            beaconMaxAccuracy = metres;
        }
    }

    protected override void StartServices()
    {
        base.StartServices();
        service ??= Node.GetOrAdd<iBeaconService>();
        service.RunForExperience();
    }

    protected override IEnumerable<Wait> ProcessLocation(float repeatTime)
    {
        if (CalculateCoordinate(Receiver.Status) is { } location)
        {
            TakeFix(location);
        }

        if (CurrentState is LocationStatus.GPS_NOT_FOUND or LocationStatus.BT_NOT_FOUND)
        {
            yield return Wait.Seconds(repeatTime);
        }
    }

    /// <summary>Chooses between the sensors, and sets the status to name the one that is missing.</summary>
    private Coordinate? CalculateCoordinate(LocationServiceStatus status)
    {
        var beacon = IsBluetoothRunning() ? service?.ProposedLocation : null;
        if (IsReceiving(status) && beacon?.accuracy <= beaconMaxAccuracy)
        {
            SetStatusTo(LocationStatus.OK);
            return beacon;
        }

        if (ReadFix(status) is not { } fix)
        {
            SetStatusTo(LocationStatus.GPS_NOT_FOUND);
            return beacon;
        }

        SetStatusTo(IsBluetoothRunning() ? QualityOf(fix) : LocationStatus.BT_NOT_FOUND);
        return OnGroundFloor(fix);
    }
}
