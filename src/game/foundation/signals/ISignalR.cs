namespace Game.Foundation;

/// <summary>The listening side of a signal that carries a value.</summary>
public interface ISignalR<out T>
{
    void Add(Action<T> listener);

    void Remove(Action<T> listener);

    void RemoveAllEvents();
}
