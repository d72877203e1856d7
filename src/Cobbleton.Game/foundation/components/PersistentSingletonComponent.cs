/*
 * Creates the service through ComponentObjectUtility when Instance finds none alive, and
 * initializes it before handing it out.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>A resident service that creates itself at its first use.</summary>
public abstract class PersistentSingletonComponent<T> : ComponentWithInit
    where T : PersistentSingletonComponent<T>, new()
{
    /// <summary>
    /// Each T has its own field, since a generic class has separate statics for each type argument.
    /// </summary>
    private static T? _instance;

    static PersistentSingletonComponent() => Statics.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = ComponentObjectUtility.CreateComponentObject<T>().Get<T>();
                // The field is set before this call, so an Init that reads Instance gets this
                // object.
                _instance.InitIfNeeded();
            }

            return _instance;
        }
    }
}
