/*
 * Keeps the records in a plain list, so equal records may repeat, and All and AsList are both
 * views of the same Root.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>A table of records without keys.</summary>
public abstract class ListedMasterData<TMaster> : IMasterCollection
    where TMaster : class, IMasterData
{
    public IEnumerable<TMaster> All => Root;
    public IReadOnlyList<TMaster> AsList => Root;

    Type IMasterCollection.RecordType => typeof(TMaster);

    [JsonInclude]
    internal List<TMaster> Root { get; set; } = [];

    bool IMasterCollection.TryAdd(IMasterData record)
    {
        Root.Add((TMaster)record);
        // Without a key nothing can clash, so an add is never refused.
        return true;
    }
}
