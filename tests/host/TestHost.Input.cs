namespace Tests.Host;

public partial class TestHost
{
    private const double SecondsToReach = 10;

    private InputState Input => Runtime.Input;

    /// <summary>The last active node whose path ends with <paramref name="path"/>, if there is one.</summary>
    public SceneNode? TryFind(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Runtime.Scene.ActiveNodes()
            .LastOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    /// <summary>Waits for an active node whose path ends with <paramref name="path"/>.</summary>
    public SceneNode Find(string path)
    {
        WaitUntil(() => TryFind(path) is not null, SecondsToReach, $"'{path}' to show");
        return TryFind(path)!;
    }

    public bool IsShown(string path) => TryFind(path) is not null;

    /// <summary>The middle of a UI element, or the place of a 3D object, on the screen.</summary>
    public static Vector2 ScreenPointOf(SceneNode node) =>
        node.Rect?.ScreenBounds.Center ?? Camera.Main?.WorldToScreen(node.Position).AsVector2() ?? default;

    /// <summary>Where a standing figure 1.8 of its units tall and 0.7 wide is on the screen.</summary>
    public static Rect FigureOnScreen(SceneNode figure)
    {
        var camera = Camera.Main!;
        var (feet, size) = (figure.Position, figure.WorldScale.Y);
        var left = camera.WorldToScreen(feet - (camera.Node.Right * 0.35f * size)).AsVector2();
        var right = camera.WorldToScreen(feet + (camera.Node.Right * 0.35f * size)).AsVector2();
        var head = camera.WorldToScreen(feet + (Vector3.UnitY * 1.8f * size)).AsVector2();
        return new Rect(left, new Vector2(right.X - left.X, head.Y - left.Y));
    }

    /// <summary>Whether a finger on the middle of the node would land on it, and it is no disabled button.</summary>
    public static bool CanTap(SceneNode node)
    {
        var point = ScreenPointOf(node);
        return new Rect(default, Screen.Size).Contains(point)
            && node.Get<Button>() is not { Interactable: false }
            && Raycaster.FirstHit(point)?.Node.IsWithin(node) == true;
    }

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Waits for the node to come to rest within reach, then taps it. A covered node fails the test.</summary>
    public void Tap(SceneNode node)
    {
        var deadline = Clock.RealTime + SecondsToReach;
        Vector2 before;
        do
        {
            before = ScreenPointOf(node);
            if (Clock.RealTime > deadline)
            {
                var inFront = Raycaster.FirstHit(before)?.Node.Path ?? "nothing";
                throw new InvalidOperationException(
                    $"'{node.Path}' cannot be tapped at {before}; in front is {inFront}.");
            }

            Step();
        }
        while (Vector2.Distance(before, ScreenPointOf(node)) > 1 || !CanTap(node));

        Tap(ScreenPointOf(node));
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Press(Vector2 screenPoint)
    {
        Input.SendMouseMove(screenPoint);
        Input.SendMouseButton(down: true);
        Step();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        Input.SendMouseMove(screenPoint);
        Step();
    }

    public void Release()
    {
        Input.SendMouseButton(down: false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameLength));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    public void Drag(string path, Vector2 by, double seconds = 0.3)
    {
        var from = ScreenPointOf(Find(path));
        Drag(from, from + by, seconds);
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Input.SendMouseMove(screenPoint);
        Input.SendWheel(notches);
        Step();
    }

    public void PressKey(Key key) => HoldKey(key, FrameLength);

    public void HoldKey(Key key, double seconds)
    {
        Input.SendKey(key, down: true);
        Wait(seconds);
        Input.SendKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    /// <summary>Types over whatever a text field holds, and ends the edit.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Input.SendKey(Key.Control, down: true);
        PressKey(Key.A);
        Input.SendKey(Key.Control, down: false);
        PressKey(Key.Backspace);
        Type(text);
        PressKey(Key.Enter);
    }

    /// <summary>Turns the wheel over the middle of the screen until the element is there, and taps it.</summary>
    public void ScrollAndTap(string path)
    {
        const float pixelsPerNotch = 120;
        var (node, middle) = (Find(path), Screen.Size / 2);
        Wheel(middle, (ScreenPointOf(node).Y - middle.Y) / pixelsPerNotch);
        Tap(node);
    }
}
