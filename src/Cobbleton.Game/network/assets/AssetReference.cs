namespace Cobbleton.Game.Network;

/// <summary>A template's link to an asset. The default value refers to nothing.</summary>
public readonly record struct AssetReference(string Address)
{
    public bool IsValid => !string.IsNullOrEmpty(Address);

    public override string ToString() => Address ?? "";
}
