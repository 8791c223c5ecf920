namespace Game.Foundation;

/// <summary>Asks for the storage permission when it wakes, and logs the answer.</summary>
public sealed class AExample : Component
{
    private const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    protected override void OnWake() => Platform.Current.Permissions.Request(
        reason: "",
        requestCode: 0,
        [StoragePermission],
        granted => Log.Info($"Storage permissions granted: {granted}"));
}
