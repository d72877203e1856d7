namespace Cobbleton.Game.MasterData;

/// <summary>A master table as its author sees it. The game only reads tables, and always in file order.</summary>
public interface IMasterCollection
{
    Type RecordType { get; }

    /// <summary>Appends a record; false when its key is taken.</summary>
    bool TryAdd(IMasterData record);
}
