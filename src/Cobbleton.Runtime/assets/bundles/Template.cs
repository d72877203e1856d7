namespace Cobbleton.Runtime;

/// <summary>
/// A template as an asset: the code that builds it is always there, and loading it brings the data that it reads.
/// </summary>
public sealed record Template(string Path)
{
    public Node Instantiate(Node? parent = null) => Templates.Instantiate(Path, parent);

    public T Instantiate<T>(Node? parent = null)
        where T : class => Templates.Instantiate<T>(Path, parent);
}
