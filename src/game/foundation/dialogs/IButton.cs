namespace Game.Foundation;

/// <summary>A button with a text label.</summary>
public interface IButton
{
    ISignal OnPressed { get; }

    void SetValue(string text);

    void EnableEvents();

    void DisableEvents();

    void Destroy();
}
