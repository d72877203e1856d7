namespace Cobbleton.Game.Foundation;

/// <summary>A component of which the loaded scene, or the whole run, has one.</summary>
public abstract class SingletonComponent<T> : ComponentWithInit
    where T : SingletonComponent<T>
{
    private static T? _instance;

    static SingletonComponent() => Statics.OnReset(() => _instance = null);

    /// <summary>For callers that only run where the component exists.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} here.");

    public static T? InstanceOrNull
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = World.IsRunning ? Scenes.FindActive<T>() : null;
                _instance?.InitIfNeeded();
            }

            return _instance;
        }
    }

    protected override void OnCreated() => _ = InstanceOrNull;
}
