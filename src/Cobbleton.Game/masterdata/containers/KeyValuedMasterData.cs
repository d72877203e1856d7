/*
 * Keeps the records in one ordered dictionary, filled from JSON through Root or one at a time
 * through TryAdd, so lookup by key and listing in insertion order read the same store.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>A table of records with unique keys.</summary>
public abstract class KeyValuedMasterData<TKey, TMaster> : IMasterCollection
    where TKey : notnull
    where TMaster : class, IKeyValuedMaster<TKey>
{
    public IReadOnlyList<TMaster> All => Root.Values;
    public IReadOnlyList<TKey> Keys => Root.Keys;

    Type IMasterCollection.RecordType => typeof(TMaster);

    [JsonInclude]
    internal OrderedDictionary<TKey, TMaster> Root { get; set; } = [];

    public TMaster? Find(TKey key) => Root.TryGetValue(key, out var record) ? record : null;

    public bool Contains(TKey key) => Root.ContainsKey(key);

    /// <summary>
    /// A taken key keeps its earlier record and gives false; a record of another type fails the
    /// cast.
    /// </summary>
    bool IMasterCollection.TryAdd(IMasterData record) => Root.TryAdd(((TMaster)record).PrimaryKey, (TMaster)record);
}
