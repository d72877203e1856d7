using System.Collections;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>Picks the icons of an island's tasks from its icon atlas, which it holds until it is disposed.</summary>
public sealed class TaskIconLoader : IDisposable
{
    private const string DEFAULT_ICON = "tasks/icon_default";
    private const string REMOVE_ICON = "tasks/icon_remove";

    private AssetHandle<SpriteAtlas>? _atlas;

    /// <summary>The task's icon in its island's atlas; null when it shows a common one.</summary>
    public static string? IconNameOf(TaskMasterInfo master) =>
        master.Icon.Length > 0 ? master.Icon : master.HasAddObject ? master.AddObjectTaskIcon : null;

    /// <summary>Ends when the atlas has been loaded or has failed to.</summary>
    public IEnumerator Initialize(int areaId)
    {
        _atlas = AssetSystem.LoadAsync<SpriteAtlas>(AssetAddressUtility.AreaIconAtlasAddress(areaId));
        while (!_atlas.IsDone)
        {
            yield return null;
        }
    }

    /// <summary>A name that the atlas lacks shows no icon.</summary>
    public void UpdateCellIcon(TaskListCell cell, TaskMasterInfo master) => cell.UpdateIcon(IconNameOf(master) is { } name
        ? LoadIconFromAtlas(name)
        : Sprites.Get(master.HasRemoveObject ? REMOVE_ICON : DEFAULT_ICON));

    public void Dispose() => _atlas?.Release();

    private Sprite? LoadIconFromAtlas(string iconName) =>
        _atlas?.Result is { } atlas ? atlas.GetSprite(iconName) : Sprites.Get(DEFAULT_ICON);
}
