using System.Globalization;

namespace Engine.UI;

/// <summary>A text being edited, with its caret and selection; it never splits a letter.</summary>
internal sealed class TextBuffer
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public bool HasSelection => Caret != _anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
        {
            _anchor = Caret;
        }
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Moves by one letter or word; without <paramref name="extend"/>, a selection only collapses.</summary>
    public void Step(bool forward, bool byWord, bool extend)
    {
        if (HasSelection && !extend)
        {
            MoveTo(forward ? SelectionEnd : SelectionStart, extend);
        }
        else
        {
            MoveTo(byWord ? WordBoundary(forward) : LetterBoundary(forward), extend);
        }
    }

    /// <summary>Removes the selection, or else the letter or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (!HasSelection)
        {
            Step(forward, byWord, extend: true);
        }

        Insert("", limit: 0);
    }

    /// <summary>Replaces the selection with as much of a text as keeps within a limit (0 for none).</summary>
    public void Insert(string text, int limit)
    {
        var rest = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        if (limit > 0 && rest.Length + text.Length > limit)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(end => rest.Length + end <= limit)];
        }

        Text = rest.Insert(SelectionStart, text);
        MoveTo(SelectionStart + text.Length, extend: false);
    }

    private int LetterBoundary(bool forward) => forward
        ? Caret + StringInfo.GetNextTextElementLength(Text, Caret)
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int WordBoundary(bool forward)
    {
        var index = Caret;
        foreach (var blank in (bool[])[true, false])
        {
            while (forward && index < Text.Length && char.IsWhiteSpace(Text[index]) == blank)
            {
                index++;
            }
            while (!forward && index > 0 && char.IsWhiteSpace(Text[index - 1]) == blank)
            {
                index--;
            }
        }

        return index;
    }
}
