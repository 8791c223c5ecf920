namespace Engine.Templates;

/// <summary>Turns the edges and sizes that a person writes into anchors, pivot and size delta.</summary>
internal sealed class PlacementPlan
{
    private readonly IDictionary<string, MarkupValue> _attributes;
    private readonly Span _horizontal;
    private readonly Span _vertical;
    private readonly Vector2 _minSize;
    private readonly Vector2 _maxSize;

    /// <summary>Takes the attributes that it understands out of <paramref name="attributes"/>.</summary>
    public PlacementPlan(IDictionary<string, MarkupValue> attributes)
    {
        _attributes = attributes;
        var (inset, square, pivot) = (Take("inset")?.As<Edges>(), Take("square"), Take("pivot")?.As<Vector2>());
        var (width, height) = (Take("width") ?? square, Take("height") ?? square);
        _horizontal = Resolve(
            Number("left") ?? inset?.Left, Number("right") ?? inset?.Right, Number("x"), width, pivot?.X);
        _vertical = Resolve(
            Number("bottom") ?? inset?.Bottom, Number("top") ?? inset?.Top, Number("y"), height, pivot?.Y);
        _minSize = new Vector2(Number("minWidth") ?? 0, Number("minHeight") ?? 0);
        _maxSize = new Vector2(Number("maxWidth") ?? float.MaxValue, Number("maxHeight") ?? float.MaxValue);
    }

    public void Apply(SceneNode node)
    {
        var rect = node.Rect!;
        rect.AnchorMin = new Vector2(_horizontal.AnchorMin, _vertical.AnchorMin);
        rect.AnchorMax = new Vector2(_horizontal.AnchorMax, _vertical.AnchorMax);
        rect.Pivot = new Vector2(_horizontal.Pivot, _vertical.Pivot);
        rect.SizeDelta = new Vector2(_horizontal.SizeDelta, _vertical.SizeDelta);
        rect.AnchoredPosition = new Vector2(_horizontal.Position, _vertical.Position);
        (rect.WidthSizing, rect.HeightSizing) = (_horizontal.Sizing, _vertical.Sizing);
        (rect.MinSize, rect.MaxSize) = (_minSize, _maxSize);
    }

    /// <param name="low">The distance from the parent's left or bottom edge.</param>
    /// <param name="high">The distance from its right or top edge.</param>
    /// <param name="shift">The distance from its middle.</param>
    private static Span Resolve(float? low, float? high, float? shift, MarkupValue? size, float? chosenPivot)
    {
        var sizing = size?.Text switch
        {
            null => Sizing.Auto,
            "fit" => Sizing.Fit,
            "fill" => Sizing.Fill,
            _ => Sizing.Fixed,
        };
        var length = sizing == Sizing.Fixed ? size!.As<float>() : 0;
        if (sizing == Sizing.Fill || (sizing == Sizing.Auto && low.HasValue == high.HasValue && shift is null))
        {
            var (inLow, inHigh, middle) = (low ?? 0, high ?? 0, chosenPivot ?? 0.5f);
            return new Span(0, 1, middle, -inLow - inHigh, (inLow * (1 - middle)) - (inHigh * middle), sizing);
        }

        var (anchor, offset) = (low, high) switch
        {
            ({ } fromLow, null) => (0, fromLow),
            (null, { } fromHigh) => (1, -fromHigh),
            _ => (0.5f, shift ?? 0),
        };

        // With an edge given, another pivot changes only what the element turns about; without, it is what is placed.
        var pivot = chosenPivot ?? anchor;
        var position = anchor == 0.5f ? offset : offset + (length * (pivot - anchor));
        return new Span(anchor, anchor, pivot, length, position, sizing);
    }

    private MarkupValue? Take(string key) => _attributes.Remove(key, out var value) ? value : null;

    private float? Number(string key) => Take(key)?.As<float>();

    private readonly record struct Span(
        float AnchorMin, float AnchorMax, float Pivot, float SizeDelta, float Position, Sizing Sizing);
}
