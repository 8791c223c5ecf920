/*
 * Turns the input of a rehearsed game into timed xdotool commands and replays them on another
 * process's window. Recording comes first: Of steps the rehearsal frame by frame, and Note adds a
 * frame's length to the running time and stores clicks, wheel turns and changes of the listed
 * keys. PlayOn then waits for each stored moment and runs its command. Other keys, and pointer
 * movement without a click or wheel turn, are not recorded.
 */
using System.Diagnostics;
using Tests.Host;

namespace Tools;

/// <summary>
/// A driver's clicks and keys, to be played on another process with the display's own mouse and keyboard.
/// </summary>
internal sealed class InputRecording
{
    private static readonly (Key Key, string Name)[] Keys = [(Key.Escape, "Escape"), (Key.W, "w"), (Key.S, "s")];

    private readonly List<(TimeSpan At, string Command)> _commands = [];
    private readonly HashSet<Key> _held = [];
    private TimeSpan _length;

    public static InputRecording Of(GameDriver game, Action play)
    {
        var recording = new InputRecording();
        game.RunFrame = () =>
        {
            game.Runtime.Step();
            recording.Note(game.Runtime.Input);
        };
        play();
        game.RunFrame = null;
        return recording;
    }

    public void PlayOn(DotnetProcess game)
    {
        var clock = Stopwatch.StartNew();
        foreach (var (at, command) in _commands)
        {
            WaitFor(at);
            using var tool = Process.Start(
                "xdotool", $"search --all --onlyvisible --pid {game.Id} --name Ambrivo {command}");
            tool.WaitForExit();
        }

        // Waits out the quiet end of the recording, so that a replay lasts as long as the
        // rehearsal did.
        WaitFor(_length);

        // Moments count from the start of the replay, so the time xdotool takes does not add up
        // from command to command. At 1.7 seconds, a command due at 2.0 waits 0.3; one already due
        // runs at once.
        void WaitFor(TimeSpan moment) => Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (moment - clock.Elapsed).Ticks)));
    }

    private void Note(InputState input)
    {
        _length += TimeSpan.FromSeconds(TestHost.FrameLength);
        // The driver's y counts from the bottom and the window's from the top, hence the
        // subtraction. In a window half as wide as Screen, a pointer 100 below the top lands on
        // pixel row 50.
        var pixel = new Vector2(input.PointerPosition.X, Screen.Height - input.PointerPosition.Y)
            * TimedGame.WindowSize.Width / Screen.Width;
        var move = $"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}";
        if (input.PointerPressed || input.Wheel != 0)
        {
            // Button 1 is the left click; X11 reports the wheel as buttons 4 for up and 5 for
            // down.
            _commands.Add((_length, $"{move} click --window 0 {(input.PointerPressed ? 1 : input.Wheel > 0 ? 4 : 5)}"));
        }

        foreach (var (key, name) in Keys)
        {
            // Add and Remove return true only when the set changes, so a key held over many frames
            // gives one keydown and, once released, one keyup.
            if (input.IsHeld(key) ? _held.Add(key) : _held.Remove(key))
            {
                _commands.Add((_length, $"{(input.IsHeld(key) ? "keydown" : "keyup")} --window 0 {name}"));
            }
        }
    }
}
