namespace Stovetop.Engine.Core;

/// <summary>
/// The backends a host runs with (renderer-facing resources, audio, haptics, application services),
/// looked up by interface type. The desktop program fills it with real backends, a headless run or a
/// test with silent ones.
/// </summary>
public sealed class ServiceBag
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? TryGet<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered with this host");
}
