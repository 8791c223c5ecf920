namespace Engine.Services;

/// <summary>The parts of a notification that only Android has.</summary>
public sealed record AndroidNotificationProperties(string? ContentTitle, string? TickerText, string? LargeIcon);
