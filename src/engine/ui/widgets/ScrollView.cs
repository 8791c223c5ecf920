namespace Engine.UI;

/// <summary>A window onto a larger element that is dragged, flung and wheeled along one axis.</summary>
public class ScrollView : UIComponent, IDragHandler, IWheelHandler, IContentSize
{
    private const float WheelStep = 120;
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float RestingSpeed = 10;
    private const float OverscrollResistance = 0.4f;
    private const float SpringRate = 14;

    private (Vector2 Position, Vector2 Size)? _announced;

    /// <summary>Raised at the end of a frame in which the content moved or changed size, whoever did it.</summary>
    public event Action? Changed;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The element that moves: the first child, unless it is set. Its parent is the window.</summary>
    public LayoutRect Content
    {
        get => field ??= Node.Children.Select(child => child.Rect).FirstOrDefault(rect => rect is not null)
            ?? throw new InvalidOperationException($"'{Node.Path}' has nothing to scroll.");
        set;
    }

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>When off, drags go to whatever holds the view, and only code moves the content.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>The room above and below vertical content that has no padding, such as a bare text.</summary>
    public Vector2 Margins { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.Node.LocalPosition.AsVector2() + Content.Area.Min;
            return Direction == Axis.Vertical
                ? corner.Y + Content.Height - Window.Area.Max.Y + Margins.X
                : Window.Area.X - corner.X;
        }
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, (Content.Size - Window.Size)[(int)Direction] + Margins.X + Margins.Y);

    /// <summary>The position from 0 to 1 on each axis; the top left is (0, 1).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var fraction = MaxOffset > 0 ? Offset / MaxOffset : 0;
            return Direction == Axis.Vertical ? new Vector2(0, 1 - fraction) : new Vector2(fraction, 1);
        }
        set => Offset = MaxOffset * (Direction == Axis.Vertical ? 1 - value.Y : value.X);
    }

    protected LayoutRect Window => Content.Node.Parent?.Rect ?? Rect;

    /// <summary>The way the content moves as the offset grows.</summary>
    protected Vector2 Forward => Direction == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMoving() => Velocity = default;

    float IContentSize.MeasureWidth() => Content.PreferredLength(Axis.Horizontal);

    float IContentSize.MeasureHeight(float width) => Content.PreferredLength(Axis.Vertical);

    bool IDragHandler.WantsDrag(Vector2 direction) =>
        Draggable && Math.Abs(direction.Y) >= Math.Abs(direction.X) == (Direction == Axis.Vertical);

    void IDragHandler.OnDragBegin(Vector2 screenPoint)
    {
        OnDragBegin();
        IsDragging = true;
        StopMoving();
    }

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 screenDelta)
    {
        var moved = Window.ScreenToLocal(screenPoint) - Window.ScreenToLocal(screenPoint - screenDelta);
        var step = Vector2.Dot(moved, Forward);
        Offset += Overscroll * step > 0 ? step * OverscrollResistance : step;
        if (DeltaTime > 0)
        {
            Velocity = Vector2.Lerp(Velocity, Forward * step / DeltaTime, 0.5f);
        }
    }

    void IDragHandler.OnDragEnd()
    {
        IsDragging = false;
        OnDragEnd();
    }

    public virtual bool OnWheel(float notches, Vector2 screenPoint)
    {
        if (Direction == Axis.Horizontal || MaxOffset == 0)
        {
            return false;
        }

        StopMoving();
        Offset = Math.Clamp(Offset - (notches * WheelStep), 0, MaxOffset);
        return true;
    }

    protected virtual void OnDragBegin() => DragBegan?.Invoke();

    protected virtual void OnDragEnd() => DragEnded?.Invoke();

    protected override void OnDisabled() => StopMoving();

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
        {
            Coast();
        }

        var now = (Content.AnchoredPosition, Content.Size);
        if (_announced != now)
        {
            _announced = now;
            Changed?.Invoke();
        }
    }

    /// <summary>Moves the content for one frame while nobody holds it.</summary>
    protected virtual void Coast()
    {
        if (Velocity != default)
        {
            Offset += Vector2.Dot(Velocity, Forward) * DeltaTime;
            Velocity *= MathF.Pow(SpeedLeftAfterASecond, DeltaTime);
        }

        if (Math.Abs(Overscroll) > 0.01f)
        {
            StopMoving();
            EaseTo(Offset - Overscroll);
        }
        else if (Velocity.Length() < RestingSpeed)
        {
            StopMoving();
        }
    }

    /// <summary>Covers this frame's share of the way to an offset.</summary>
    protected void EaseTo(float target)
    {
        var left = (Offset - target) * MathF.Exp(-SpringRate * DeltaTime);
        Offset = Math.Abs(left) < 0.5f ? target : target + left;
    }
}
