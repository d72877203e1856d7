/*
 * Plays the story of each task in the master data, area by area, within one running game. Cases
 * differ in language, in the answer given to choices and in whether the story is read or skipped.
 * Either way the task must be finished afterwards.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Story;

public sealed class ShippedStoryTests
{
    [Theory]
    [InlineData("en", 0, false)]
    [InlineData("ja", 1, false)]
    [InlineData("en", 0, true)]
    [InlineData("ja", 0, true)]
    public void Every_story_plays_to_its_end_and_fits_its_box(string language, int answer, bool isSkipped)
    {
        using var game = new DevGame();
        UserDataAccessorManager.ProfileDataAccessor.UpdateLanguage(language);
        game.StartIn(null);
        // Names of twelve characters, so that lines containing the player's name are measured with
        // a long one.
        UserDataAccessorManager.ProfileDataAccessor.UpdateUserName(language == "en" ? "Wilhelmina W" : "じゅげむじゅげむごこうの");
        var reader = new StoryReader(game) { Answer = answer };
        var tasks = MasterDataAccessor.AreaMasterData.Keys.Order().SelectMany(MasterDataAccessor.TaskMasterData.FindGroup);
        foreach (var task in tasks)
        {
            reader.Begin(task.AreaId, task.TaskId);
            if (isSkipped)
            {
                reader.Skip();
            }
            else
            {
                // The callback serves to check the labels; its false never asks the reader to stop
                // early.
                reader.ReadUntil(_ =>
                {
                    Assert.Empty(InterfaceProbe.OverflowingLabels().Select(label => label.Text));
                    return false;
                });
            }

            Assert.True(UserDataAccessorManager.AreaTaskDataAccessor.FindProgress(task.AreaId)!.IsFinished(task.TaskId));
        }
    }
}
