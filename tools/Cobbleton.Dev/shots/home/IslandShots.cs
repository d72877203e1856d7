/*
 * Makes three shots for each island folder that has a layout file. Show enters the home on that
 * island at a chosen progress and clears the popups; Populate then stands a character on each of
 * its places.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Dev;

/// <summary>Every island before and after its tasks, and with a figure on each of its places.</summary>
internal static class IslandShots
{
    /// <summary>
    /// The folder's name must be a number, or int.Parse throws and no shots are listed. Folder 7
    /// gives "island-7-before", "island-7-after" and "island-7-places".
    /// </summary>
    [Shot("island")]
    private static IEnumerable<Shot> Islands() =>
        from folder in Directory.GetDirectories(Path.Combine(Repository.Root, "content", "islands"))
        let areaId = int.Parse(Path.GetFileName(folder))
        where File.Exists(Path.Combine(Repository.Root, "content", IslandLayout.PathOf(areaId)))
        from shot in (Shot[])
        [
            new($"{areaId}-before", game => Show(game, areaId, isFinished: false)),
            new($"{areaId}-after", game => Show(game, areaId, isFinished: true)),
            new($"{areaId}-places", game => Populate(game, Show(game, areaId, isFinished: true))),
        ]
        select shot;

    private static AreaView Show(DevGame game, int areaId, bool isFinished)
    {
        // int.MaxValue stands for all tasks, whatever their count; the early state passes 1, not
        // 0.
        var view = game.EnterHome(areaId, isFinished ? int.MaxValue : 1).LoadedArea!;
        view.HideAllCharacterPopup();
        game.Run(0.5f);
        return view;
    }

    private static void Populate(DevGame game, AreaView view)
    {
        foreach (var place in view.Node.GetAllInChildren<AreaCharacterPlace>())
        {
            // The name of the place's parent node is the character's key, so renaming that node
            // breaks the lookup.
            var address = MasterDataAccessor.CharacterMasterData.Find(place.Node.Parent!.Name)!.AreaAssetAddress;
            // Waits for each character in turn; a place whose load gives null stays empty.
            if (game.Await(AreaLoader.LoadCharacterAsync(address, CancellationToken.None)) is { } template)
            {
                place.PlaceCharacter(new(), template, HomeCameraProvider.WorldCamera!).ApplyAreaFilter(view.AreaFilterSetting);
            }
        }

        game.Run(1);
    }
}
