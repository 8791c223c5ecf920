/*
 * Reads pictures from the first camera that SDL lists. TryOpen starts SDL's camera subsystem and
 * opens the device, TryTake empties the queue of frames, and Dispose undoes both steps. SDL counts
 * the starts of a subsystem, so each successful one needs its own quit, whether opening fails or
 * the webcam is disposed later.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Cameras;

/// <summary>The machine's first webcam.</summary>
public sealed unsafe class Webcam : IPictureSource
{
    private readonly SDL_Camera* _camera;

    private Webcam(SDL_Camera* camera) => _camera = camera;

    /// <summary>Null when there is none, or it is in use.</summary>
    public static Webcam? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            return null;
        }

        // The format is a request that SDL converts to where the device differs, so TryTake can
        // rely on RGBA bytes.
        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = 640,
            height = 480,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        using var ids = SDL_GetCameras();
        var camera = ids is { Count: > 0 } ? SDL_OpenCamera(ids[0], &format) : null;
        if (camera is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
            return null;
        }

        return new Webcam(camera);
    }

    public SKImage? TryTake()
    {
        // Frames queue up while the game is busy; only the newest is worth showing.
        SKImage? newest = null;
        SDL_Surface* frame;
        while ((frame = SDL_AcquireCameraFrame(_camera, null)) is not null)
        {
            // With three frames waiting, the first two copies are disposed here and the third is
            // returned.
            newest?.Dispose();
            var layout = new SKImageInfo(frame->w, frame->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
            // Copied before the release below, because the pixels belong to SDL. The pitch is
            // passed since rows may be padded.
            newest = SKImage.FromPixelCopy(layout, frame->pixels, frame->pitch);
            SDL_ReleaseCameraFrame(_camera, frame);
        }

        return newest;
    }

    public void Dispose()
    {
        // The device is closed before the subsystem it depends on.
        SDL_CloseCamera(_camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }
}
