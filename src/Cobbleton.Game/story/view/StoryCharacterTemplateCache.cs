using System.Collections;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Story;

/// <summary>Loads the figures of a whole story before it starts, and holds them until it is disposed.</summary>
public sealed class StoryCharacterTemplateCache : IDisposable
{
    private readonly AssetAddressCache<Template> _operationCache = new();
    private Dictionary<string, AssetHandle<Template>> _templateCache = [];

    public IEnumerator LoadCacheRoutine(IEnumerable<StoryBodyMasterInfo> rows)
    {
        _templateCache = rows
            .SelectMany(row => (string[])[row.CenterCharacter, row.LeftCharacter, row.RightCharacter])
            .Distinct()
            .Select(MasterDataAccessor.CharacterMasterData.Find)
            .OfType<CharacterMasterInfo>()
            .ToDictionary(it => it.CharacterKey, it => _operationCache.GetOrLoadCache(it.StoryAssetAddress));
        while (_templateCache.Values.Any(load => !load.IsDone))
        {
            yield return null;
        }
    }

    /// <summary>Null for an unknown character and for one whose figure could not be loaded.</summary>
    public Template? GetTemplate(string characterKey) => _templateCache.GetValueOrDefault(characterKey)?.Result;

    public void Dispose() => _operationCache.RemoveAll();
}
