namespace Engine;

/// <summary>A value that looks process-wide but belongs to the current run, so a new run starts from nothing.</summary>
/// <param name="create">Makes the value when a run first asks for it. A disposable value ends with its run.</param>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int _slot = RunSlots.Reserve();

    public T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (!slots.TryGet(_slot, out var value))
            {
                value = create();
                slots.Set(_slot, value);
            }

            return (T)value!;
        }
        set => Runtime.Current.Slots.Set(_slot, value);
    }
}
