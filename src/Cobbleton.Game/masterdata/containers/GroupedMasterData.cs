using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>A table of lists of records, one list for each group key.</summary>
public abstract class GroupedMasterData<TKey, TMaster> : IMasterCollection
    where TKey : notnull
    where TMaster : class, IGroupedMaster<TKey>
{
    public IReadOnlyList<TKey> GroupKeys => Root.Keys;

    Type IMasterCollection.RecordType => typeof(TMaster);

    [JsonInclude]
    internal OrderedDictionary<TKey, List<TMaster>> Root { get; set; } = [];

    /// <summary>The group's records; empty for a group that the table lacks.</summary>
    public IReadOnlyList<TMaster> FindGroup(TKey key) => Root.TryGetValue(key, out var group) ? group : Array.Empty<TMaster>();

    public bool ContainsGroup(TKey key) => Root.ContainsKey(key);

    bool IMasterCollection.TryAdd(IMasterData record)
    {
        var member = (TMaster)record;
        Root.TryAdd(member.GroupKey, []);
        Root[member.GroupKey].Add(member);
        return true;
    }
}
