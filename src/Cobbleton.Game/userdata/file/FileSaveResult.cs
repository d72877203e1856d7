namespace Cobbleton.Game.UserData;

/// <summary>The outcome of saving the player's data.</summary>
public enum FileSaveResult
{
    Success,
    FailToSerialize,
    DiskFull,
    SharingViolation,
    Unknown,
}
