namespace Cobbleton.Game.Network;

/// <summary>Throws away downloaded data. What cannot be deleted stays, without a report.</summary>
public static class CacheUtility
{
    public static void ClearMemory()
    {
        AssetSystem.UnloadUnused();
        GC.Collect();
    }
}
