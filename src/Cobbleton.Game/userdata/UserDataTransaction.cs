namespace Cobbleton.Game.UserData;

/// <summary>A group of changes that is written as a whole, or undone by going back to the snapshot of the save's JSON.</summary>
public sealed record UserDataTransaction(byte[] Snapshot);
