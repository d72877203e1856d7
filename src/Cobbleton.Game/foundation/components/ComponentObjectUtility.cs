/*
 * Keeps one node for each component type: the first request creates it and makes it persistent,
 * and later ones return the same node until a reset clears the dictionary.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>Creates the resident services, at most one object for each component type.</summary>
public static class ComponentObjectUtility
{
    private static readonly Dictionary<Type, Node> _createdPersistentComponents = [];

    static ComponentObjectUtility() => Statics.OnReset(_createdPersistentComponents.Clear);

    public static Node CreateComponentObject<T>(string? objectName = null)
        where T : Component, new()
    {
        if (!_createdPersistentComponents.TryGetValue(typeof(T), out var node))
        {
            // The name counts only here; a later call with another name gets the existing node
            // unchanged.
            _createdPersistentComponents[typeof(T)] = node = new Node(objectName ?? typeof(T).Name).With(new T());
            Scenes.Persist(node);
        }

        return node;
    }
}
