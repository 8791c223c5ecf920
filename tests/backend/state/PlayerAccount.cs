using System.Security.Cryptography;

namespace Tests.Backend;

/// <summary>One device's account in one experience.</summary>
public sealed class PlayerAccount(string id, string device, HostedExperience experience)
{
    public string Id => id;

    public string Device => device;

    public HostedExperience Experience => experience;

    /// <summary>Changing it signs the running game out.</summary>
    public string Token { get; set; } = RandomNumberGenerator.GetHexString(32);

    public StoredProfile? Profile { get; set; }

    public string? Language { get; set; }

    public bool HasSentPosition { get; set; }

    /// <summary>Where the last objective or analytics event came from.</summary>
    public (double Latitude, double Longitude)? LastSeenAt { get; set; }

    internal bool AlbumPaid { get; set; }

    internal StoredProfile RequiredProfile => Profile ?? throw Refusal.NotFound("profile", "INVALID_USER");
}
