namespace Game.Foundation;

/// <summary>The one place where touches and the mouse become taps, drags and pinches on scene objects.</summary>
/// <remarks>
/// A gesture goes to the front-most object that takes it, and never on to that object's parent. That is why a
/// registration disables the object's descendants unless it is told otherwise.
/// </remarks>
public static class InputEvents
{
    /// <summary>How far the finger, or an object under it, may move and still tap the object.</summary>
    public const int SCROLL_DISTANCE_THRESHOLD = 16;

    public static readonly EventDisabled AllDisabled = new(tap: true, drag: true, pinch: true);
    public static readonly EventDisabled OnlyTap = new(tap: false, drag: true, pinch: true);

    private static readonly SceneSingleton<EventsScript> injectedGO = new("InputEventsCaller");
    private static readonly RunLocal<string?> TapSound = new(() => null);

    public static string? DefaultTapSong
    {
        get => TapSound.Value;
        set => TapSound.Value = value;
    }

    /// <summary>The pointer has been lifted, at this screen position.</summary>
    public static ISignalR<Vector2> OnInputStopped => injectedGO.Instance.OnInputStopped;

    /// <summary>
    /// Whether the pointer is down after a press that landed on something drawn over the world that takes taps: a
    /// popup, a dialog, a screen or a button. Such a drag or pinch belongs to what it started on, not to the world.
    /// </summary>
    public static bool IsPressOnTheOverlay => injectedGO.Instance.IsPressOnTheOverlay;

    /// <summary>
    /// Whether a point of the screen lies on something drawn over the world that takes taps, as a press there would:
    /// the wheel turned there is meant for it, or for nothing, not for the world.
    /// </summary>
    public static bool IsOnTheOverlay(Vector2 screenPoint) =>
        Registry.GetTargetGo(screenPoint, InputType.TAP) is { originCamera: null };

    private static GestureRegistry Registry => injectedGO.Instance.Registry;

    public static void AddOnClickOrTap(
        SceneNode go,
        Action callback,
        bool disableChildren = true,
        bool applyIfGOMovedSinceTapStart = false,
        bool playDefaultSound = true) =>
        AddOnClickOrTap(go, _ => callback(), disableChildren, applyIfGOMovedSinceTapStart, playDefaultSound);

    public static void AddOnClickOrTap(
        SceneNode go,
        Action<Vector2> callback,
        bool disableChildren = true,
        bool applyIfGOMovedSinceTapStart = false,
        bool playDefaultSound = true) =>
        Register(go, disableChildren).TapEnd.Add(new(callback, applyIfGOMovedSinceTapStart, playDefaultSound));

    public static void AddOnClickOrTapStart(SceneNode go, Action callback, bool disableChildren = true) =>
        AddOnClickOrTapStart(go, _ => callback(), disableChildren);

    public static void AddOnClickOrTapStart(SceneNode go, Action<Vector2> callback, bool disableChildren = true) =>
        Register(go, disableChildren).TapStart.Add(callback);

    public static void AddOnDrag(SceneNode go, Action<DragPositions> callback, bool disableChildren = true) =>
        Register(go, disableChildren).Drag.Add(callback);

    public static void AddOnPinchStart(SceneNode go, Action<PinchPositions> callback, bool disableChildren = true) =>
        Register(go, disableChildren).PinchStart.Add(callback);

    public static void AddOnPinch(SceneNode go, Action<PinchEvent> callback, bool disableChildren = true) =>
        Register(go, disableChildren).Pinch.Add(callback);

    public static void AddOnPinchEnd(SceneNode go, Action callback, bool disableChildren = true) =>
        Register(go, disableChildren).PinchEnd.Add(callback);

    /// <summary>Drops the object's callbacks; if it was disabled, it stays so.</summary>
    public static void RemoveAllEvents(SceneNode go) => Registry.Unregister(go);

    public static void Disable(SceneNode go, EventDisabled kinds) => Registry.Disable(go, kinds);

    public static void Enable(SceneNode go) => Registry.Enable(go);

    public static void DisableChildren(SceneNode go, EventDisabled kinds)
    {
        foreach (var descendant in go.Subtree().Skip(1))
        {
            Disable(descendant, kinds);
        }
    }

    public static void EnableChildren(SceneNode go)
    {
        foreach (var descendant in go.Subtree().Skip(1))
        {
            Enable(descendant);
        }
    }

    private static GestureHandlers Register(SceneNode go, bool disableChildren)
    {
        if (disableChildren)
        {
            DisableChildren(go, AllDisabled);
        }

        MakeHittable(go);
        return Registry.Register(go);
    }

    // Labels, icons and bare containers let taps through, until somebody asks for their gestures.
    private static void MakeHittable(SceneNode go)
    {
        if (go.Rect is not null && go.Get<Button>() is null)
        {
            (go.Get<Graphic>() ?? go.Add<HitArea>()).CatchesTaps = true;
        }
    }
}
