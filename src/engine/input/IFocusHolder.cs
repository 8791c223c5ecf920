namespace Engine.Input;

/// <summary>A component that holds the keyboard until something else is pressed.</summary>
public interface IFocusHolder
{
    /// <summary>Called before the press that takes the focus reaches its own target.</summary>
    void OnFocusLost();
}
