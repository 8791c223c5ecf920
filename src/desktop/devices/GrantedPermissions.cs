/*
 * Answers yes to any permission, and calls onAnswer before Request returns, so callers must be
 * ready for an immediate answer.
 */
namespace Desktop.Devices;

/// <summary>On a desktop every permission is granted.</summary>
public sealed class GrantedPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(
        string reason, int requestCode, IReadOnlyList<string> permissions, Action<bool>? onAnswer = null)
    {
        Log.Info($"Permissions granted: {string.Join(", ", permissions)}");
        onAnswer?.Invoke(true);
    }
}
