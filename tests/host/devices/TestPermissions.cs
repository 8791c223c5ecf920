/*
 * Answers permission requests from a set of denied names, and logs each request before answering
 * it.
 */
namespace Tests.Host;

/// <summary>Permissions that are granted unless a test denies them.</summary>
public sealed class TestPermissions : IPermissions
{
    public HashSet<string> Denied { get; } = [];

    public List<(string Reason, int RequestCode, IReadOnlyList<string> Permissions)> Requests { get; } = [];

    public bool IsGranted(string permission) => !Denied.Contains(permission);

    public void Request(
        string reason, int requestCode, IReadOnlyList<string> permissions, Action<bool>? onAnswer = null)
    {
        Requests.Add((reason, requestCode, permissions));
        // Runs before Request returns, with true only if no permission is denied; an empty list
        // counts as granted.
        onAnswer?.Invoke(permissions.All(IsGranted));
    }
}
