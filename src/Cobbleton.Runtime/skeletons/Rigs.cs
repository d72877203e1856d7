namespace Cobbleton.Runtime;

/// <summary>The rigs of the built-in content and the loaded bundles, by name.</summary>
public static class Rigs
{
    public static Rig Get(string name) => Find(name) ?? throw new MissingContentException("rig", name);

    public static Rig? Find(string name) => Resources.Library.FindRig(name);
}
