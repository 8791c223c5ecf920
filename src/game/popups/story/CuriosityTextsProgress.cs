namespace Game.Popups;

/// <summary>Which curiosity was shown last, and when.</summary>
public sealed class CuriosityTextsProgress(string dateShown, int shownIndex)
{
    public string dateShown = dateShown;
    public int shownIndex = shownIndex;

    /// <summary>None so far.</summary>
    public CuriosityTextsProgress() : this(DateText.Format(DateTime.MinValue), -1) { }
}
