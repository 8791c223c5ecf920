namespace Engine.Services;

/// <summary>The parts of a notification that only iOS has.</summary>
public sealed record IosNotificationProperties(bool HasAction, string? AlertAction);
