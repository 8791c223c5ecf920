namespace Engine.Services;

/// <summary>The system's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Shows the sheet and reports once when it has closed, whatever the player did in it.</summary>
    void Show(ShareContent content, Action onClosed);
}
