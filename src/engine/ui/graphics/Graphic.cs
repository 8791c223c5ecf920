using SkiaSharp;

namespace Engine.UI;

/// <summary>Something drawn in an element's rectangle, which is also what a tap can hit.</summary>
public abstract class Graphic : UIComponent
{
    private bool? _catchesTaps;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap stops here. Unless it is set, the decoration inside a button lets taps through.</summary>
    public bool CatchesTaps
    {
        get => _catchesTaps ?? (Node.Get<IPressHandler>() is not null
            || (CatchesTapsByDefault && Node.Parent?.GetAbove<Button>() is null));
        set
        {
            _catchesTaps = value;
            Node?.ForgetTapTraits();
        }
    }

    /// <summary>Whether a tap may stop here as the node's components are, wherever the node is.</summary>
    internal bool MayCatchTaps => _catchesTaps ?? (CatchesTapsByDefault || Node.Get<IPressHandler>() is not null);

    /// <summary>Whether it hides all that lies behind its rectangle, which then need not be drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>How far its drawing reaches beyond the rectangle.</summary>
    public virtual float Overhang => 0;

    protected virtual bool CatchesTapsByDefault => true;

    /// <param name="painter">Its canvas is in the element's own units, but with y running down.</param>
    /// <param name="area">The element's rectangle on that canvas.</param>
    public abstract void Draw(Painter painter, SKRect area);
}
