/*
 * Clears the stage archive cache, then deletes the catalog (psc) and archive (psa) files.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Network;

public static partial class CacheUtility
{
    public static void ClearPuzzleSettingCache()
    {
        PuzzleStageSettingCache.ClearArchiveCache();
        DeleteFiles("*.psc");
        DeleteFiles("*.psa");
    }
}
