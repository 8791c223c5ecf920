namespace Engine.Services;

/// <summary>A position from the satellites: degrees, with the height and the accuracy in metres.</summary>
public readonly record struct LocationFix(float Latitude, float Longitude, float Altitude, float HorizontalAccuracy);
