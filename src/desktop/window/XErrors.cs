using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Keeps the X library from ending the process at a refused request, as it does when the OpenGL driver is missing.
/// The call that made the request then fails in the ordinary way.
/// </summary>
internal static unsafe class XErrors
{
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
                NativeLibrary.GetExport(library, "XSetErrorHandler");
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
