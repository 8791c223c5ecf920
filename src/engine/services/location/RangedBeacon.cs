namespace Engine.Services;

/// <summary>A beacon that the scanner has heard; its accuracy is an estimate of its distance in metres.</summary>
public readonly record struct RangedBeacon(int Major, int Minor, double Accuracy);
