/*
 * Each late update compares the active child count and the radius with the last ones seen and
 * places the children again if either changed or a setting was edited. Setters only raise a flag,
 * so several edits before that cost one pass. Turning is handled apart, by taking the change in
 * rotation off the children.
 */
namespace Game.Foundation;

/// <summary>Spreads its active children evenly over a circle, and keeps them upright when it turns.</summary>
public sealed class CircularLayout : UIComponent
{
    private bool forceUpdate;
    private int lastChildCount = -1;
    private float lastRadius = -1;
    private Quaternion lastLocalRotation;

    /// <summary>Where the first child goes, anticlockwise from the right.</summary>
    public float degreesOffset { get; set => Edit(ref field, value); }

    public float maxAngle { get; set => Edit(ref field, value); } = 360;

    public float radiusOffset { get; set => Edit(ref field, value); }

    /// <summary>Whether the circle is as wide as the element, rather than as high.</summary>
    public bool widthControlsRadius { get; set => Edit(ref field, value); } = true;

    public bool clockwise { get; set => Edit(ref field, value); }

    /// <summary>
    /// The starting rotation is the baseline, so only later turns are corrected.
    /// </summary>
    protected override void OnStart() => lastLocalRotation = Node.LocalRotation;

    protected override void OnLateUpdate()
    {
        var segments = Node.Children.Count(child => child.Active);
        var radius = (widthControlsRadius ? Rect.Width : Rect.Height) / 2;
        if (forceUpdate || segments != lastChildCount || radius != lastRadius)
        {
            (forceUpdate, lastChildCount, lastRadius) = (false, segments, radius);
            // Four children and a maxAngle of 360 give steps of 90 degrees; three and 180 give 60,
            // so the last sits at 120, short of the end.
            Spread(actualRadius: radius + radiusOffset, segmentDegrees: (clockwise ? -maxAngle : maxAngle) / segments);
        }

        if (Node.LocalRotation != lastLocalRotation)
        {
            KeepChildrenUpright();
        }
    }

    private void Spread(float actualRadius, float segmentDegrees)
    {
        var elementList = Node.Children.Where(child => child.Active).Select(child => child.Rect).OfType<LayoutRect>();
        foreach (var (elementsProcessed, element) in elementList.Index())
        {
            var degrees = degreesOffset + (segmentDegrees * elementsProcessed);
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            element.AnchoredPosition = new Vector2(cos, sin) * actualRadius;
        }
    }

    private void KeepChildrenUpright()
    {
        // After a turn from 10 to 30 degrees each child loses 20, hidden ones included.
        var turn = Node.LocalEulerAngles - Rotations.ToEuler(lastLocalRotation);
        foreach (var child in Node.Children)
        {
            child.LocalEulerAngles -= turn;
        }

        lastLocalRotation = Node.LocalRotation;
    }

    private void Edit<TValue>(ref TValue setting, TValue value) => (setting, forceUpdate) = (value, true);
}
