namespace Game.Foundation;

/// <summary>The listening side of a signal without arguments.</summary>
public interface ISignal
{
    void Add(Action listener);

    void Remove(Action listener);

    void RemoveAllEvents();
}
