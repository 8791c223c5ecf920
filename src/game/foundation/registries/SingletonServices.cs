namespace Game.Foundation;

/// <summary>The registry of shared objects that are found by name.</summary>
public sealed class SingletonServices
{
    private static readonly RunLocal<SingletonServices> Local = new(() => new SingletonServices());

    private readonly Dictionary<string, object> services = [];

    private SingletonServices()
    {
    }

    public static SingletonServices Instance => Local.Value;

    /// <exception cref="ArgumentException">The name is registered already.</exception>
    public void AddService(string name, object service) => services.Add(name, service);

    public T? GetService<T>(string name) where T : class => (T?)services.GetValueOrDefault(name);
}
