/*
 * Opens Android settings screens by action name and asks for permissions. The public methods
 * mostly run through Attempt, which logs an exception and moves on to a more general screen,
 * ending at the general settings. The Enable methods first check the permission, and act only if
 * it is already granted.
 */
namespace Game.World;

/// <summary>Sends the visitor to the system screen or question that switches a sensor on.</summary>
public static class MobileSettingUtils
{
    public const string BLUETOOTH_PERMISSION = "android.permission.BLUETOOTH";
    public const string LOCATION_PERMISSION = "android.permission.ACCESS_FINE_LOCATION";

    private const string SettingsAction = "android.settings.";
    private const string DefaultCategory = "android.intent.category.DEFAULT";
    private const int NewTaskFlag = 0x10000000;
    private const int PermissionRequestCode = 1000;

    private static ISystemSettings Screens => Platform.Current.SystemSettings;

    /// <summary>
    /// Expects the name without its prefix: "BLUETOOTH_SETTINGS" becomes
    /// "android.settings.BLUETOOTH_SETTINGS". Exceptions reach the caller, which the methods below
    /// rely on for their fallbacks.
    /// </summary>
    public static void OpenAndroidSetting(string setting) => Screens.Open(new SettingsIntent(SettingsAction + setting));

    public static void OpenGeneralSettings()
    {
        Log.Info("Open general settings");
        Attempt(() => OpenAndroidSetting("SETTINGS"));
    }

    public static void OpenApplicationSettings()
    {
        Log.Info("Open app settings");
        const string action = SettingsAction + "APPLICATION_DETAILS_SETTINGS";
        // The details screen needs the package address to know which app to show.
        Attempt(
            () => Screens.Open(
                new SettingsIntent(action, $"package:{Screens.PackageName}", DefaultCategory, NewTaskFlag)),
            OpenGeneralSettings);
    }

    public static void OpenBlueToothSettings()
    {
        Log.Info("Open bluetooth settings");
        Attempt(() => OpenAndroidSetting("BLUETOOTH_SETTINGS"), OpenGeneralSettings);
    }

    public static void OpenLocationSettings()
    {
        Log.Info("Open location settings");
        Attempt(() => OpenAndroidSetting("LOCATION_SOURCE_SETTINGS"), OpenGeneralSettings);
    }

    /// <summary>Does nothing: only Android lets the app open these screens.</summary>
    public static void OpenIOSSettings() { }

    public static void EnableBluetooth() =>
        Attempt(() => WithPermission(BLUETOOTH_PERMISSION, Screens.RequestBluetooth), OpenBlueToothSettings);

    /// <summary>
    /// OpenLocationSettings handles its own failures, so the fallback here covers a failed
    /// permission check or request.
    /// </summary>
    public static void EnableLocation() =>
        Attempt(() => WithPermission(LOCATION_PERMISSION, OpenLocationSettings), OpenGeneralSettings);

    public static void GrantPermission(string permission) =>
        Platform.Current.Permissions.Request("", PermissionRequestCode, [permission]);

    /// <summary>Acts if the permission is granted; otherwise only asks for it.</summary>
    private static void WithPermission(string permission, Action act)
    {
        if (Platform.Current.Permissions.IsGranted(permission))
        {
            act();
        }
        else
        {
            // The action does not follow once the visitor agrees, so the caller has to call again.
            GrantPermission(permission);
        }
    }

    private static void Attempt(Action act, Action? fallback = null)
    {
        try
        {
            act();
        }
        catch (Exception error)
        {
            Log.Error(error);
            // Runs outside the try block, so a fallback that may throw needs an Attempt of its
            // own, as the ones passed here have.
            fallback?.Invoke();
        }
    }
}
