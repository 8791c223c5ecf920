namespace Game.Foundation;

/// <summary>The presenter of a modal screen: it decides when the screen is shown, closed and destroyed.</summary>
public interface IDialogDecorator
{
    ISignal OnClosed { get; }

    void Destroy();

    Promise Show();

    void DisableEvents();

    void EnableEvents();

    /// <summary>Abandons a showing that is still waiting for something.</summary>
    void CancelToShow();
}
