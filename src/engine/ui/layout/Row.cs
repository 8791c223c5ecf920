namespace Engine.UI;

/// <summary>Lines its children up from left to right; low ones are centred.</summary>
public sealed class Row : LinearLayout
{
    public Row()
        : base(Axis.Horizontal) => AlignY = Alignment.Center;
}
