/*
 * Plays the start of the game, from launch through the title to the first scene behind it, and
 * checks the scene reached and what the save then holds. The tests press buttons by name on a
 * DevGame and read the results through static accessors, which answer for the game that is open at
 * that moment. A test that needs a restart opens several games in turn on one KeptFolder. Each
 * game is disposed before the next one opens, so a later run knows only what an earlier one left
 * in the folder.
 */
using Cobbleton.Desktop;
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

    /// <summary>
    /// Worked out anew at each read, so a value from before a restart has to be copied into a local
    /// to be compared later.
    /// </summary>
    private static int Lives => UserDataAccessorManager.LifeDataAccessor.CalcCurrentPuzzleLife();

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
        // The English wording proves that the chosen language took effect, and its presence after
        // the back key proves that the terms cannot be dismissed that way.
        Assert.Contains("I agree", InterfaceProbe.VisibleTexts());

        game.ClickButton("AgreeButton");
        game.PlayThroughTitle();

        Assert.True(Profile.IsRegisteredUser && Profile.IsLoggedIn && UpdateChecker.Instance.EnableCheckUpdate);
        Assert.True(UserDataAccessorManager.PresentDataAccessor.HasPresents.CurrentValue);
        Assert.NotEqual(0, UserDataAccessorManager.BackupDataAccessor.LastAutoBackupTimeStamp);
        // Nothing left to download means that the title has already fetched all it asks for.
        Assert.Equal(0, AssetAddressUtility.CalcTotalDownloadSize(AssetDownloadManager.GetDownloadAddressesForTitle()));
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
    }

    [Fact]
    public void A_player_who_was_killed_in_a_stage_returns_in_their_language_and_pays_one_life_once()
    {
        using var folder = new KeptFolder();
        int lives;
        using (var game = folder.Open())
        {
            game.StartIn(null);
            lives = Lives;
            // Sets the penalty of one life by hand, as a stage under way would leave it. The save
            // that follows puts it into the folder for the next game to find.
            UserDataAccessorManager.PuzzleDataAccessor.UpdatePenaltyFlag(
                UserDataAccessorManager.LifeDataAccessor.CalcPuzzlePenaltyLifeBaseTime(1));
            UserDataAccessorManager.SaveIfNeeded();
        }

        // The first run takes the life and the second must not take another: with 5 lives at the
        // start, both runs expect 4.
        for (var run = 0; run < 2; run++)
        {
            using var game = folder.Open();
            game.Launch();
            Assert.Equal((SceneNames.TITLE, "en", lives - 1), (Scenes.CurrentName, Profile.CurrentLanguage, Lives));
        }
    }

    [Fact]
    public void Quitting_at_the_title_does_not_forfeit_the_come_back_gift()
    {
        using var folder = new KeptFolder();
        using (var game = folder.Open())
        {
            game.StartIn(null);
            game.World.Quit();
        }

        // An absence of 30 days is well beyond the Span of 7. The second run finds the bonus still
        // due only if quitting at the title in the first run did not count as a visit.
        folder.Clock.Advance(TimeSpan.FromDays(30));
        for (var run = 0; run < 2; run++)
        {
            using var game = folder.Open();
            game.Launch();
            MasterDataAccessor.Override<ComeBackBonusMasterData>(
                new ComeBackBonusMasterInfo { FinishedAt = int.MaxValue, Span = 7 });
            Assert.True(UserDataAccessorManager.ComeBackBonusDataAccessor.CanReceiveBonus(ServerTime.UnixTimeNow));
            game.World.Quit();
        }
    }

    [Fact]
    public void The_language_can_be_changed_from_the_title_and_the_back_key_quits()
    {
        using var game = new DevGame();
        game.StartIn(SceneNames.TITLE);

        game.ClickButton("LanguageButton");
        game.AwaitScene(SceneNames.LANGUAGE_SELECT);
        game.ClickButton("JapaneseButton");
        game.ClickButton("OkButton");
        game.AwaitScene(SceneNames.TITLE);
        Assert.Contains("タップでスタート", InterfaceProbe.VisibleTexts());

        // The back key only brings up a question here. The quit is requested once its OkButton is
        // pressed.
        game.PressBack();
        game.ClickButton("OkButton");
        game.RunUntil(() => game.World.IsQuitRequested, 1);
    }

    [Fact]
    public void A_second_folder_takes_over_the_progress_of_the_first_by_its_code()
    {
        using KeptFolder shared = new(), first = new(), second = new();
        // The server keeps its data in a folder of its own, so the first and second folders can
        // pass progress on only through it.
        using var server = LocalServer.Start(shared.Path, shared.Clock);
        (int UserId, string Code) ticket;
        using (var game = first.Open(server))
        {
            game.StartIn(null);
            Profile.UpdateUserName("First");
            UserDataAccessorManager.SaveIfNeeded();
        }

        using (var game = first.Open(server))
        {
            game.StartAtTitle();
            Click(game, "ConfigButton", "MigrationCodeButton", "OkButton", "DeviceMigrationCodeWindow/OkButton");
            // Copied while this game is open, because the same accessors answer for the second
            // folder afterwards.
            ticket = (Profile.UserId, UserDataAccessorManager.BackupDataAccessor.MigrationCode);
        }

        using (var game = second.Open(server))
        {
            Profile.UpdateLanguage("ja");
            game.StartAtTitle();
            Click(game, "ConfigButton");
            // This folder has not been played past the title, so there is no progress to hand out
            // a code for.
            Assert.Null(InterfaceProbe.FindControl("MigrationCodeButton"));
            Click(game, "RestoreButton", "OkButton");
            MigrationTests.Enter(game, ticket.UserId, ticket.Code);
            Click(game, "StartRestoreButton", "DialogBox/OkButton");
            // The folder was set to Japanese above, so the English text appears only once the
            // restored save has replaced its language.
            game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains("Tap to start"));
            game.LeaveTitle();

            // The same user id shows that the account itself moved, not just a copy of its
            // progress under a new id.
            Assert.Equal((ticket.UserId, "First", true), (Profile.UserId, Profile.UserName, Profile.IsLoggedIn));
        }

        static void Click(DevGame game, params string[] buttons) => Array.ForEach(buttons, button => game.ClickButton(button));
    }

    [Fact]
    public void Tools_can_skip_the_title()
    {
        using var game = new DevGame();
        // Null names no scene to stop at, yet the login and the stage settings must be in place
        // afterwards.
        game.StartIn(null);

        Assert.True(Profile.IsLoggedIn);
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
    }
}
