namespace Engine.Animation;

/// <summary>Moves an element between its place at rest and an "out" pose: shifted, scaled or faded.</summary>
public sealed class MoveInOut : UIComponent
{
    private Move? _move;
    private float _elapsed;

    /// <summary>0 at rest and 1 when out; an overshoot goes a little beyond either.</summary>
    private float _away;
    private bool _hasEntered;
    private Vector3 _restScale = Vector3.One;
    private float _restOpacity = 1;

    /// <summary>How far from its place it is when out.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its scale when out, against the one at rest.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Whether it is transparent when out.</summary>
    public bool Fade { get; set; }

    public float Duration { get; set; } = 0.28f;

    public float OutDuration { get; set; } = 0.2f;

    /// <summary>The seconds that a move in waits in the out pose.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Out;

    public Ease OutEase { get; set; } = Ease.In;

    /// <summary>Whether it is out until it is first moved in; otherwise it shows at rest until then.</summary>
    public bool StartsOut { get; set; }

    /// <summary>True from the call that starts a move until the move ends or the element is no longer shown.</summary>
    public bool IsAnimating => _move is not null;

    /// <summary>Whether the latest move, under way or over, was the one out.</summary>
    public bool IsSentOut { get; private set; }

    /// <summary>Whether it has faded out, so that taps must pass through it.</summary>
    internal bool HasVanished => Fade && _away == 1 && !IsAnimating;

    /// <summary>Starts from the out pose, unless it is on its way or has come in and stayed shown.</summary>
    public void MoveIn()
    {
        if (_move is { To: 0 })
        {
            return;
        }

        var from = _hasEntered || IsAnimating ? _away : 1;
        Start(new Move(from, To: 0, from == 1 ? Delay : 0, Duration, Ease));
    }

    public void MoveOut()
    {
        if (_move is not { To: 1 })
        {
            Start(new Move(_away, To: 1, Delay: 0, OutDuration, OutEase));
        }
    }

    /// <summary>Stops, and shows the element as it was before any move.</summary>
    public void ResetToStart()
    {
        RememberRest();
        (_move, _hasEntered) = (null, false);
        Show(StartsOut ? 1 : 0);
    }

    protected override void OnWake() => ResetToStart();

    protected override void OnDisabled()
    {
        Finish();
        _hasEntered = false;
    }

    protected override void OnAnimate()
    {
        if (_move is not { } move)
        {
            return;
        }

        _elapsed += DeltaTime;
        if (_elapsed >= move.Delay + move.Duration)
        {
            Finish();
        }
        else if (_elapsed > move.Delay)
        {
            Show(float.Lerp(move.From, move.To, move.Ease.At((_elapsed - move.Delay) / move.Duration)));
        }
    }

    private void Start(Move move)
    {
        RememberRest();
        (_move, _elapsed, _hasEntered, IsSentOut) = (move, 0, IsLive, move.To == 1);
        Show(move.From);
        if (!IsLive)
        {
            Finish();
        }
    }

    private void Finish()
    {
        if (_move is { } move)
        {
            _move = null;
            Show(move.To);
        }
    }

    // A view that was scaled or faded to nothing is waiting for its move in; that is not its look at rest.
    private void RememberRest()
    {
        if (_away == 0 && !IsAnimating)
        {
            _restScale = Node.LocalScale.X == 0 ? _restScale : Node.LocalScale;
            _restOpacity = Rect.Opacity == 0 ? _restOpacity : Rect.Opacity;
        }
    }

    private void Show(float away)
    {
        _away = away;
        if (Offset != default)
        {
            Rect.VisualOffset = Offset * away;
        }

        if (Scale != 1 || Node.LocalScale.X == 0)
        {
            Node.LocalScale = _restScale * Math.Max(0, float.Lerp(1, Scale, away));
        }

        if (Fade)
        {
            Rect.Opacity = _restOpacity * Math.Clamp(1 - away, 0, 1);
        }
    }

    private readonly record struct Move(float From, float To, float Delay, float Duration, Ease Ease);
}
