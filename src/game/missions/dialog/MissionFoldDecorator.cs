namespace Game.Missions;

/// <summary>Makes a mission dialog a sheet that slides up over the screen and back down, by hand or by code.</summary>
/// <remarks>
/// The sheet follows an empty margin in one scroll view. At position 0 it is folded, at the margin's height it is
/// unfolded, and beyond that the visitor is reading on.
/// </remarks>
public sealed class MissionFoldDecorator
{
    private const float SlideSeconds = 0.5f;
    private const float FlickSpeed = 300;
    private const float TapTolerance = 8;

    /// <summary>A sheet let go below this share of its way up folds.</summary>
    private const float FoldShare = 0.25f;

    private readonly AccesibleUI content;
    private readonly Signal _onUnfold = new();
    private readonly Signal _onFold = new();
    private readonly Signal _onFolded = new();
    private readonly MyScrollRect scroll;
    private readonly float totalMargin;
    private bool scrollPressed;
    private float tapStartXPosition;
    private bool enabledScrollOutside = true;
    private int _runningSlides;

    public MissionFoldDecorator(AccesibleUI ui)
    {
        content = ui.Child("mission_content");
        totalMargin = content.Child("margin").LayoutRect.Height;
        scroll = ui.RequireComponent<MyScrollRect>();
        scroll.Changed += SnapBack;
        scroll.OnDragStart.Add(() => scrollPressed = Enabled);
        scroll.OnDragEnd.Add(OnReleased);

        var sheet = content.Child("content_internal");
        sheet.AddOnClickOrTapStart(point => tapStartXPosition = point.X);
        sheet.AddOnClickOrTap(OnTapped, defaultSound: false);
    }

    public bool Folded { get; private set; } = true;

    /// <summary>While it is off, gestures, <see cref="Fold"/> and <see cref="Unfold"/> do nothing.</summary>
    public bool Enabled { get; set; }

    /// <summary>An unfold has started from the folded state.</summary>
    public ISignal OnUnfold => _onUnfold;

    /// <summary>A fold has started from the unfolded state.</summary>
    public ISignal OnFold => _onFold;

    /// <summary>A fold has finished, and the sheet still exists.</summary>
    public ISignal OnFolded => _onFolded;

    private float Position
    {
        get => content.LayoutRect.AnchoredPosition.Y;
        set => content.LayoutRect.AnchoredPosition = content.LayoutRect.AnchoredPosition with { Y = value };
    }

    /// <summary>With false, not even a finger pulls the unfolded sheet down.</summary>
    public void SetScrollOutside(bool scrollOutside) => enabledScrollOutside = scrollOutside;

    public void Fold()
    {
        if (Enabled)
        {
            FoldScroll(scroll, Position);
        }
    }

    public void Unfold()
    {
        if (Enabled)
        {
            UnfoldScroll(scroll, totalMargin, Position);
        }
    }

    public void FoldScroll(ScrollView scroll, float position)
    {
        if (!Folded)
        {
            _onFold.Dispatch();
            Folded = true;
        }

        Slide(scroll, position, 0).WhileAlive(content).Done(_onFolded.Dispatch);
    }

    public void UnfoldScroll(ScrollView scroll, float totalMargin, float position)
    {
        if (Folded)
        {
            _onUnfold.Dispatch();
            Folded = false;
        }

        Slide(scroll, position, totalMargin);
    }

    private Promise Slide(ScrollView view, float from, float to)
    {
        _runningSlides++;
        view.StopMoving();
        var tween = Tween.Do(SlideSeconds, progress => content.IfAlive(() =>
        {
            view.StopMoving();
            Position = float.Lerp(to, from, (1 - progress) * (1 - progress));
        }));
        return tween.Promise.Then(() => { _runningSlides--; });
    }

    // Only a finger takes the sheet below its unfolded place: neither a fling from further in nor the wheel does.
    private void SnapBack()
    {
        var isHeld = scrollPressed && enabledScrollOutside;
        // The wheel moves the sheet without a speed, and must not leave it half-way down either.
        var isGoingDown = scroll.Velocity.Y <= 0;
        if (Enabled && !Folded && isGoingDown && !isHeld && _runningSlides == 0 && Position < totalMargin)
        {
            scroll.StopMoving();
            Position = totalMargin;
        }
    }

    private void OnTapped(Vector2 point)
    {
        if (!Enabled || Position >= TapTolerance || Math.Abs(point.X - tapStartXPosition) >= TapTolerance)
        {
            return;
        }

        if (Folded && InputEvents.DefaultTapSong is { } sound)
        {
            AudioManager.PlaySound(sound);
        }

        Unfold();
    }

    private void OnReleased()
    {
        scrollPressed = false;
        var speed = scroll.Velocity.Y;
        if (Position > totalMargin)
        {
            return;
        }

        var wantsFold = speed < -FlickSpeed || (speed <= FlickSpeed && Position < totalMargin * FoldShare);
        if (wantsFold && enabledScrollOutside)
        {
            Fold();
        }
        else if (speed > FlickSpeed || Position < totalMargin)
        {
            Unfold();
        }
    }
}
