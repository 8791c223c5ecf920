/*
 * Reads and writes the clipboard's text through SDL, turning null into empty text.
 */
using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>The desktop's clipboard.</summary>
public sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
