namespace Game.Foundation;

/// <summary>The kinds of gesture that pass through an object to what lies behind it.</summary>
public sealed class EventDisabled(IReadOnlyDictionary<InputType, bool> dissabilities)
{
    public EventDisabled(bool tap, bool drag, bool pinch)
        : this(new Dictionary<InputType, bool>
        {
            [InputType.TAP] = tap,
            [InputType.DRAG] = drag,
            [InputType.PINCH] = pinch,
        })
    {
    }

    public IReadOnlyDictionary<InputType, bool> Dissabilities => dissabilities;
}
