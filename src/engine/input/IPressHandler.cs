namespace Engine.Input;

/// <summary>
/// A component that hears the pointer on its node, or on a descendant that has no handler of its own.
/// </summary>
public interface IPressHandler
{
    void OnPress(Vector2 screenPoint) { }

    /// <summary>The press is over: the pointer was lifted, or a drag took it.</summary>
    void OnRelease() { }

    /// <summary>The pointer was pressed and lifted here, with no drag between.</summary>
    void OnClick(Vector2 screenPoint) { }
}
