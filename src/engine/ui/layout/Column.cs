namespace Engine.UI;

/// <summary>Stacks its children from the top down; narrow ones are centred.</summary>
public sealed class Column : LinearLayout
{
    public Column()
        : base(Axis.Vertical) => AlignX = Alignment.Center;
}
