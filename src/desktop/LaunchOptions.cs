using SkiaSharp;

namespace Desktop;

/// <summary>
/// What a run starts from: the settings with the command line laid over them, and the host's own choices.
/// </summary>
/// <param name="Settings">The settings in force.</param>
/// <param name="DataFolder">The folder of the chosen back end.</param>
/// <param name="CameraPicture">What both cameras see, if the command line says.</param>
/// <param name="WindowSize">The window's size at first.</param>
public sealed record LaunchOptions(Settings Settings, string DataFolder, Texture? CameraPicture, SKSizeI WindowSize);
