/*
 * Gives subclasses several ways to create a pool as a named child node, under a given parent or
 * under the generator itself. The overloads all lead to the static generic one, which attaches the
 * pool and then tells it how to build its objects.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>A scene singleton that makes pools from templates.</summary>
public abstract class ReuseComponentGenerator<T> : SingletonComponent<T>
    where T : ReuseComponentGenerator<T>
{
    protected static TPool CreatePool<TPool>(Node parent, string poolObjectName, string templatePath)
        where TPool : ReuseComponentObjetPool, new()
    {
        var pool = parent.AddChild(poolObjectName, new TPool());
        // Must run before the pool's first Get, which relies on this delegate. No count is passed,
        // so the template is built only on demand, once for each new object.
        pool.CreateInitialPool(() => Templates.Build(templatePath));
        return pool;
    }

    protected static ReuseComponentObjetPool CreatePool(Node parent, string poolObjectName, string templatePath) =>
        CreatePool<ReuseComponentObjetPool>(parent, poolObjectName, templatePath);

    protected TPool CreatePool<TPool>(string poolObjectName, string templatePath)
        where TPool : ReuseComponentObjetPool, new() => CreatePool<TPool>(Node, poolObjectName, templatePath);

    protected ReuseComponentObjetPool CreatePool(string poolObjectName, string templatePath) =>
        CreatePool(Node, poolObjectName, templatePath);
}
