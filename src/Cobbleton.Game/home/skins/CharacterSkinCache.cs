/*
 * Remembers each lookup by id, including a null for a skin without a rig, so GetOrLoad searches
 * only once per id, whereas LoadSkin searches on each call.
 */
namespace Cobbleton.Game.Home;

/// <summary>Finds the setting of a mascot skin by its id.</summary>
public sealed class CharacterSkinCache
{
    private const string SPARKLE_EVENT = "sparkle";

    private readonly Dictionary<int, CharacterSkinSetting?> _cache = [];

    /// <summary>
    /// A skin with no effect of its own sparkles with that of Skin0.
    /// </summary>
    public static CharacterSkinSetting? LoadSkin(int skinId) => Rigs.Find($"pomkin/skin_{skinId}") is { } rig
        ? new(rig, [new(SPARKLE_EVENT, Effects.Find($"skins/Skin{skinId}") ?? Effects.Get("skins/Skin0"))])
        : null;

    public CharacterSkinSetting? GetOrLoad(int skinId) =>
        _cache.TryGetValue(skinId, out var setting) ? setting : _cache[skinId] = LoadSkin(skinId);
}
