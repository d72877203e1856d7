namespace Cobbleton.Game.UserData;

/// <summary>What came of a save file that could not be read.</summary>
public enum SaveDamage
{
    None,
    CopyUsed,
    NothingReadable,
}
