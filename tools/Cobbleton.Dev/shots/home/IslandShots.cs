using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Every island before and after its tasks, and with a figure on each of its places.</summary>
internal static class IslandShots
{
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
        BundleCache.InstallPackedBundles();
        var area = MasterDataAccessor.AreaMasterData.Find(areaId)!;
        var progress = UserDataAccessorManager.AreaTaskDataAccessor.FindOrCreateProgress(areaId);
        foreach (var task in MasterDataAccessor.TaskMasterData.FindGroup(areaId).Where(_ => isFinished))
        {
            progress.FinishTask(task.TaskId);
        }

        var view = game.Await(AreaLoader.LoadAreaAsync(area, CancellationToken.None))!.Instantiate<AreaView>();
        view.Initialize(area, view.Node.Add<Camera>(), HomeSea.UnderWaterTint);
        AreaObjectHelper.ApplyCurrentProgress(view, area, progress);
        game.Run(1);
        return view;
    }

    private static void Populate(DevGame game, AreaView view)
    {
        foreach (var place in view.Node.GetAllInChildren<AreaCharacterPlace>())
        {
            var address = MasterDataAccessor.CharacterMasterData.Find(place.Node.Parent!.Name)!.AreaAssetAddress;
            if (game.Await(AreaLoader.LoadCharacterAsync(address, CancellationToken.None)) is { } template)
            {
                place.PlaceCharacter(new(), template, view.Node.Get<Camera>()).ApplyAreaFilter(view.AreaFilterSetting);
            }
        }

        game.Run(1);
    }
}
