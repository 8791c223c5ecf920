namespace Engine.Input;

/// <summary>A component that the wheel turns while the pointer is over its node or a descendant.</summary>
public interface IWheelHandler
{
    /// <returns>False to pass the turn on to a handler further up.</returns>
    bool OnWheel(float notches, Vector2 screenPoint);
}
