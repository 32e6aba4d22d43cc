namespace Velto;

/// <summary>A registry of plain objects by type. The SDK's own services are found through the kernel instead.</summary>
public static class ServiceLocator
{
    static readonly PerRun<Dictionary<Type, object>> Services = new(() => []);

    public static void Register<T>(object serviceInstance) => Services.Value[typeof(T)] = serviceInstance;

    public static T Resolve<T>() => (T)Services.Value[typeof(T)];

    public static void Reset() => Services.Value.Clear();
}
