namespace Game.Popups;

/// <summary>A prompt that the game raises by itself, and that waits until no other popup is open.</summary>
/// <param name="overlayRoot">Holds the prompt's popup, and the popups that it waits for.</param>
public abstract class PopupCollaborator(AccesibleUI overlayRoot)
{
    private const float RetrySeconds = 3;

    protected readonly AccesibleUI overlayRoot = overlayRoot;

    private bool checking;

    /// <summary>The demo's notice never goes away, so it does not count.</summary>
    private bool IsScreenFree =>
        overlayRoot.ChildCount(onlyActive: true) <= (overlayRoot.HasChild("demo_popup") ? 1 : 0);

    /// <summary>Shows the prompt as soon as the screen is free, unless it is waiting for that already.</summary>
    public void CheckShow()
    {
        if (!checking)
        {
            checking = true;
            Checking();
        }
    }

    /// <summary>Resolves when the prompt's popup is gone.</summary>
    public abstract Promise Show();

    private void Checking()
    {
        if (IsScreenFree)
        {
            Show();
            checking = false;
        }
        else
        {
            overlayRoot.After(RetrySeconds).Done(Checking);
        }
    }
}
