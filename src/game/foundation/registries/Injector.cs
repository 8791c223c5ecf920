namespace Game.Foundation;

/// <summary>The registry of shared objects, each found by exactly the type it was registered under.</summary>
public sealed class Injector
{
    private static readonly RunLocal<Injector> Local = new(() => new Injector());

    private readonly Dictionary<Type, object> services = [];

    private Injector()
    {
    }

    public static Injector Instance => Local.Value;

    public void AddService<T>(T service) where T : class => AddService(typeof(T), service);

    /// <exception cref="ArgumentException">The type is registered already.</exception>
    public void AddService(Type type, object service) => services.Add(type, service);

    public T? GetService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The service, for callers that run only after start-up has registered it.</summary>
    public T RequireService<T>() where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered");
}
