using System.Collections;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>Picks the icons of an island's tasks from its icon atlas, which it holds until it is disposed.</summary>
public sealed class TaskIconLoader : IDisposable
{
    private const string DEFAULT_ICON = "tasks/icon_default";
    private const string REMOVE_ICON = "tasks/icon_remove";

    private AssetHandle<SpriteAtlas>? _atlas;

    /// <summary>Ends when the atlas has been loaded or has failed to.</summary>
    public IEnumerator Initialize(int areaId)
    {
        _atlas = AssetSystem.LoadAsync<SpriteAtlas>(AssetAddressUtility.AreaIconAtlasAddress(areaId));
        while (!_atlas.IsDone)
        {
            yield return null;
        }
    }

    /// <summary>Null for a name that the atlas lacks.</summary>
    public Sprite? IconOf(TaskMasterInfo master) => master switch
    {
        { Icon.Length: > 0 } => LoadIconFromAtlas(master.Icon),
        { HasAddObject: true } => LoadIconFromAtlas(master.AddObjectTaskIcon),
        { HasRemoveObject: true } => Sprites.Get(REMOVE_ICON),
        _ => Sprites.Get(DEFAULT_ICON),
    };

    public void Dispose() => _atlas?.Release();

    private Sprite? LoadIconFromAtlas(string iconName) =>
        _atlas?.Result is { } atlas ? atlas.GetSprite(iconName) : Sprites.Get(DEFAULT_ICON);
}
