using Cobbleton.Game.App;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.App;

public sealed class StartUpTests
{
    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    [Fact]
    public void A_first_run_goes_through_language_terms_registration_and_downloads()
    {
        using var game = new DevGame();
        game.Launch();
        Assert.Equal((SceneNames.LANGUAGE_SELECT, "ja"), (Scenes.CurrentName, Profile.CurrentLanguage));

        game.ClickButton("EnglishButton");
        game.ClickButton("OkButton");
        game.AwaitScene(SceneNames.TITLE);
        game.PressBack();
        game.Run(1);
        Assert.Contains("I agree", InterfaceProbe.VisibleTexts());

        game.ClickButton("AgreeButton");
        game.LeaveTitle();

        Assert.Equal(SceneNames.HOME, SceneNavigator.Instance.NextSceneName);
        Assert.True(Profile.IsRegisteredUser && Profile.IsLoggedIn && UpdateChecker.Instance.EnableCheckUpdate);
        Assert.True(UserDataAccessorManager.PresentDataAccessor.HasPresents.CurrentValue);
        Assert.NotEqual(0, UserDataAccessorManager.BackupDataAccessor.LastAutoBackupTimeStamp);
        Assert.Equal(0, AssetAddressUtility.CalcTotalDownloadSize(AssetDownloadManager.GetDownloadAddressesForTitle()));
        Assert.False(PuzzleStageDownloadManager.ShouldDownloadArchive(PuzzleStageDownloadManager.GetCurrentStageArchiveName()));
    }

    [Fact]
    public void Tools_can_skip_the_title()
    {
        using var game = new DevGame();
        game.StartIn(null);

        Assert.True(Profile.IsLoggedIn);
        Assert.False(PuzzleStageDownloadManager.ShouldDownloadArchive(PuzzleStageDownloadManager.GetCurrentStageArchiveName()));
    }
}
