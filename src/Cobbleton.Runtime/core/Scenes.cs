namespace Cobbleton.Runtime;

/// <summary>The one loaded scene, and the objects that outlive it.</summary>
public static class Scenes
{
    private static Node? _root;
    private static string? _requestedName;

    static Scenes() => Statics.OnReset(() => (_root, _requestedName) = (null, null));

    /// <summary>The parent of everything that ends with the scene.</summary>
    public static Node Root => _root ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Empty until the first scene is loaded.</summary>
    public static string CurrentName => Root.Name;

    /// <summary>Cancelled when the current scene ends.</summary>
    public static CancellationToken Lifetime => Root.Get<SceneLifetime>().Lifetime;

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name) => _requestedName = name;

    /// <summary>Moves the node out of the scene, so that it lives for the rest of the run.</summary>
    public static Node Persist(Node node)
    {
        node.SetParent(World.Current.Root);
        return node;
    }

    /// <summary>The first such component on an active node anywhere in the world.</summary>
    public static T? FindActive<T>()
        where T : class => World.Current.Root.FindInChildren<T>();

    internal static void Begin(string name = "")
    {
        _root = World.Current.Root.AddChild(new Node(name).With(new SceneLifetime()));
        _root.SetAsFirstSibling();
    }

    internal static void SwapIfRequested()
    {
        if (_requestedName is not { } name)
        {
            return;
        }

        _requestedName = null;
        Root.DestroyNow();
        Begin(name);
        try
        {
            Templates.Instantiate(SceneAttribute.PathOf(name));
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    private sealed class SceneLifetime : Component;
}
