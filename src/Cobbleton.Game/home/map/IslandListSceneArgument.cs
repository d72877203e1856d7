namespace Cobbleton.Game.Home;

/// <summary>Tells the island list, across the change of scene, which island has just been cleared.</summary>
public static class IslandListSceneArgument
{
    static IslandListSceneArgument() => Statics.OnReset(Clear);

    public static AreaMasterInfo? ClearedArea { get; private set; }

    public static void SetClearedArea(AreaMasterInfo area) => ClearedArea = area;

    public static void Clear() => ClearedArea = null;
}
