namespace Cobbleton.Runtime;

public sealed partial class Node
{
    /// <summary>The node's first component of that class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = includeInactive || _children[i].IsActive ? _children[i].FindInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every such component on this node and below it, depth first, appended to <paramref name="found"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.GetAllInChildren(includeInactive, found);
            }
        }

        return found;
    }

    /// <summary>The descendant at a path of names such as "Body/Arm"; the empty path is this node.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        foreach (var child in _children)
        {
            if (slash < 0 ? path.SequenceEqual(child.Name) : path[..slash].SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, depth first.</summary>
    public Node? FindChildRecursively(string childName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == childName ? child : child.FindChildRecursively(childName)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
