using System.CommandLine;
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Tools;

/// <summary>The baseline of the launch: a window like the game's, which shows one empty frame.</summary>
internal static class BareWindowCommand
{
    public const string Name = "bare-window";

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = new NativeWindow(Name, TimedGame.WindowSize);
            using var gl = GL.GetApi(NativeWindow.FindGlFunction);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
            Console.WriteLine(GameWindow.FirstFrameShown);
        });
        return command;
    }
}
