namespace Cobbleton.Runtime;

/// <summary>The particle effects of the built-in content and the loaded bundles, as "file/name".</summary>
public static class Effects
{
    public static Effect Get(string name) => Find(name) ?? throw new MissingContentException("effect", name);

    public static Effect? Find(string name) => Resources.Library.FindEffect(name);
}
