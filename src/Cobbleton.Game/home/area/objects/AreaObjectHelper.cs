/*
 * Replays an area's finished tasks to decide which objects are visible and which animation each
 * one loops, then hands the result to the area view.
 */
namespace Cobbleton.Game.Home;

/// <summary>Works out from the finished tasks how an island looks.</summary>
public static class AreaObjectHelper
{
    public static void ApplyCurrentProgress(AreaView areaView, AreaMasterInfo areaMaster, UserAreaTaskProgressData progress)
    {
        var tasks = MasterDataAccessor.TaskMasterData.FindGroup(areaMaster.AreaId);
        // What some task removes but none adds must have stood there from the start. If one task
        // swaps ruin for house and another house for castle, this gives only the ruin.
        var shown = tasks.Select(task => task.RemoveObject).Except(tasks.Select(task => task.AddObject)).ToHashSet();
        var animations = new Dictionary<string, string>();
        foreach (var task in tasks.Where(task => progress.IsFinished(task.TaskId)))
        {
            // Task order matters, since a later task may remove what an earlier one added, and the
            // last animation set for a target wins.
            shown.Add(task.AddObject);
            shown.Remove(task.RemoveObject);
            animations[task.AnimationTarget] = task.AnimationName;
        }

        foreach (var name in areaView.AreaObjectNames)
        {
            var animation = animations.GetValueOrDefault(name, AreaObjectView.DEFAULT_ANIMATION_NAME);
            areaView.InitializeAreaObject(name, shown.Contains(name), animation);
        }
    }
}
