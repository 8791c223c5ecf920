namespace Engine.UI;

/// <summary>A shaped glyph, which stands for the <see cref="Letter"/> at <see cref="Index"/> of its text.</summary>
internal readonly record struct Glyph(ushort Id, char Letter, int Index, float Advance, Vector2 Offset, TextSpan Span)
{
    private const char NoBreakSpace = '\u00a0';

    /// <summary>Draws nothing, and may hang beyond the end of its line.</summary>
    public bool IsBlank => char.IsControl(Letter) || (char.IsWhiteSpace(Letter) && Letter != NoBreakSpace);

    public bool EndsParagraph => Letter == '\n';

    public bool AllowsBreakAfter => IsBlank || Letter is '-' or '–' or '—' || Span.Sprite != null;
}
