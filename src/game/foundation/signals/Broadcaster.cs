/*
 * Keeps one combined delegate per key, in a table that all callers share. Adding, removing and
 * broadcasting all go through Find, which checks the stored delegate's type against the one the
 * call implies. A broadcast runs the listeners at once, in the order they were added, and an
 * exception from one keeps the later ones from running.
 */
namespace Game.Foundation;

/// <summary>Carries game-wide messages, keyed by text, between parts that do not know each other.</summary>
/// <remarks>The listeners of a key must take exactly the arguments that are broadcast under it.</remarks>
public static class Broadcaster
{
    private static readonly RunLocal<Dictionary<string, Delegate?>> Listeners = new(() => []);

    public static void AddListener(string key, Action listener) => Add(key, listener);

    public static void AddListener<T>(string key, Action<T> listener) => Add(key, listener);

    public static void AddListener<T1, T2>(string key, Action<T1, T2> listener) => Add(key, listener);

    public static void RemoveListener(string key, Action listener) => Remove(key, listener);

    public static void RemoveListener<T>(string key, Action<T> listener) => Remove(key, listener);

    public static void RemoveListener<T1, T2>(string key, Action<T1, T2> listener) => Remove(key, listener);

    public static void Broadcast(string key) => Find<Action>(key)?.Invoke();

    public static void Broadcast<T>(string key, T argument) => Find<Action<T>>(key)?.Invoke(argument);

    public static void Broadcast<T1, T2>(string key, T1 first, T2 second) =>
        Find<Action<T1, T2>>(key)?.Invoke(first, second);

    /// <summary>
    /// Combining makes a new delegate, so a listener added during a broadcast is first called by
    /// the next one. A listener added twice is called twice.
    /// </summary>
    private static void Add<TListener>(string key, TListener listener) where TListener : Delegate =>
        Listeners.Value[key] = Delegate.Combine(Find<TListener>(key), listener);

    /// <summary>
    /// Takes out one occurrence, the last. Removing the final listener leaves null under the key,
    /// which Find reads as no listeners.
    /// </summary>
    private static void Remove<TListener>(string key, TListener listener) where TListener : Delegate =>
        Listeners.Value[key] = Delegate.Remove(Find<TListener>(key), listener);

    /// <summary>
    /// With an Action&lt;int&gt; stored under a key, broadcasting a string there throws instead of
    /// skipping the listener.
    /// </summary>
    private static TListener? Find<TListener>(string key) where TListener : Delegate =>
        Listeners.Value.GetValueOrDefault(key) switch
        {
            null => null,
            TListener listeners => listeners,
            var other => throw new ArgumentException(
                $"The listeners of \"{key}\" are {other.GetType()}, not {typeof(TListener)}", nameof(key)),
        };
}
