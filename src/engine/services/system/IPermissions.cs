namespace Engine.Services;

/// <summary>The permissions that a player grants while the app runs, named as on Android.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the player, and reports whether all of the permissions were granted.</summary>
    void Request(string reason, int requestCode, IReadOnlyList<string> permissions, Action<bool>? onAnswer = null);
}
