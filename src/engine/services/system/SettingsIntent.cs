namespace Engine.Services;

/// <summary>Names a settings screen in the terms of an Android intent.</summary>
public sealed record SettingsIntent(string Action, string? Data = null, string? Category = null, int Flags = 0);
