namespace Cobbleton.Packer;

/// <summary>Turns one kind of source into packed files. Every implementation in this assembly is found and run.</summary>
public interface IPackStep
{
    /// <summary>The steps of one phase run in parallel, after all steps of the earlier phases have succeeded.</summary>
    PackPhase Phase => PackPhase.Convert;

    void Pack(PackContext context);
}

public enum PackPhase
{
    Convert,

    /// <summary>Everything is converted, so references between files can be checked.</summary>
    Check,

    /// <summary>Bundles are sealed and listed.</summary>
    Publish,
}
