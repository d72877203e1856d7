namespace Cobbleton.Runtime;

/// <summary>The platform services that the host hands in, each under the interface the game knows it by.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> _byInterface = [];

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class => (T?)World.Current.Options.Services._byInterface.GetValueOrDefault(typeof(T));

    /// <summary>Provides a service, replacing an earlier one of the same interface.</summary>
    public Services Add<T>(T service)
        where T : class
    {
        _byInterface[typeof(T)] = service;
        return this;
    }

    public Services AddIfMissing<T>(T service)
        where T : class => _byInterface.ContainsKey(typeof(T)) ? this : Add(service);
}
