namespace Cobbleton.Game.MasterData;

/// <summary>An immutable record of a master table. A text or list that its file leaves out reads as empty.</summary>
public interface IMasterData;

/// <summary>A record that its table finds by a unique key.</summary>
public interface IKeyValuedMaster<out TKey> : IMasterData
{
    TKey PrimaryKey { get; }
}

/// <summary>A record that its table keeps together with the others of its group.</summary>
public interface IGroupedMaster<out TKey> : IMasterData
{
    TKey GroupKey { get; }
}

/// <summary>A record that is in force from its start up to, not including, its end. Both are Unix seconds.</summary>
public interface ITimeWindow
{
    int StartedAt { get; }
    int FinishedAt { get; }
}

/// <summary>A record that grants items; keys and amounts are paired by position.</summary>
public interface IItemSet
{
    IReadOnlyList<string> ItemIds { get; }
    IReadOnlyList<int> ItemCounts { get; }
    IEnumerable<ItemInfo> Items { get; }
}
