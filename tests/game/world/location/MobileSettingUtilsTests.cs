/*
 * Checks which system settings screens the utilities open, using a simulated host that records
 * permission requests, opened screens and logged errors.
 */
namespace Tests.GameLayer.World;

public sealed class MobileSettingUtilsTests : IDisposable
{
    private readonly TestHost _host = new();

    private IEnumerable<string> Opened => _host.SystemSettings.Opened.Select(intent => intent.Action);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LocationSettingsOpenOnlyOnceThePermissionIsGranted()
    {
        _host.Permissions.Denied.Add(MobileSettingUtils.LOCATION_PERMISSION);
        MobileSettingUtils.EnableLocation();
        Assert.Empty(Opened);

        _host.Permissions.Denied.Clear();
        MobileSettingUtils.EnableLocation();

        Assert.Equal(["android.settings.LOCATION_SOURCE_SETTINGS"], Opened);
        // A single request after two calls shows that the second one found the permission granted
        // and did not ask again.
        Assert.Equal([MobileSettingUtils.LOCATION_PERMISSION], Assert.Single(_host.Permissions.Requests).Permissions);
    }

    [Fact]
    public void ADeviceWithoutBluetoothFallsBackToTheGeneralSettings()
    {
        _host.SystemSettings.HasBluetooth = false;
        // With the Bluetooth screen missing as well, the general settings are the last resort,
        // reached after two logged errors.
        _host.SystemSettings.Missing.Add("android.settings.BLUETOOTH_SETTINGS");

        MobileSettingUtils.EnableBluetooth();

        Assert.Equal(["android.settings.SETTINGS"], Opened);
        Assert.Equal(2, _host.Log.Errors.Count());
    }
}
