/*
 * Holds one service per type for the whole process, keyed by the type argument of the
 * registration.
 */
namespace Tavelo.App.Scripts;

/// <summary>The service locator.</summary>
public sealed class TaveloServices
{
    private readonly Dictionary<Type, IService> services = [];

    private TaveloServices() { }

    public static TaveloServices Instance { get; } = new();

    /// <summary>The first registration of a type wins.</summary>
    public void RegisterService<T>(T service) where T : IService => services.TryAdd(typeof(T), service);

    public T GetService<T>() where T : IService =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : throw new InvalidOperationException($"Service {typeof(T).Name} not found");

    /// <summary>
    /// Without this, services registered later would be ignored, as the first registration of a
    /// type wins.
    /// </summary>
    internal void Clear() => services.Clear();
}
