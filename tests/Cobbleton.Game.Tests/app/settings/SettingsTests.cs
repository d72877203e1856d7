/*
 * Plays the settings window through its buttons against a real server: switches, profile icon and
 * name, remote repair of a save, account deletion, news and automatic backup. The constructor
 * opens the window over an empty kit scene, so each test starts with it on screen. Results are
 * read from the user data accessors and the visible texts, and NeedSave tells whether a change has
 * reached the disk.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.App;

public sealed class SettingsTests : PlayerTest
{
    private readonly KitScene _scene;

    public SettingsTests()
    {
        Game.StartIn(null);
        _scene = KitScene.Open();
        OpenSettings();
    }

    [Fact]
    public void Switches_apply_at_once_and_are_saved_on_closing_only_when_changed()
    {
        // Two clicks put the switch back where it was, so closing the window writes nothing and
        // the changes already pending from the start stay unsaved.
        Click("SeToggle", "SeToggle", "CloseButton");
        Assert.True(UserDataAccessorManager.NeedSave());

        OpenSettings();
        Click("BgmToggle", "PowerSavingToggle");
        Assert.Equal((0, 30), (UserDataAccessorManager.SettingDataAccessor.BGMVolume, Time.TargetFrameRate));
        // The second button is looked up when the first is absent, so the result is null just when
        // neither is on screen.
        Assert.Null(InterfaceProbe.FindControl("ReviewButton") ?? InterfaceProbe.FindControl("OtherGamesButton"));

        Game.PressBack();
        Assert.False(UserDataAccessorManager.NeedSave());
    }

    [Fact]
    public void An_icon_counts_only_once_it_is_saved()
    {
        Profile.AddProfileIcon("PROFILE_ICON_CRAB");

        // Closing without saving leaves icon 0 in use, but having looked at the new icon is enough
        // to clear its "new" mark.
        Click("ProfileButton", "PROFILE_ICON_CRAB", "ProfileEditWindow/CloseButton");
        Assert.Equal((0, false), (Profile.CurrentProfileIconId, Profile.NewProfileIconObservable.CurrentValue));

        Click("ProfileButton", "PROFILE_ICON_CRAB", "SaveButton");
        Assert.Equal((9001, false), (Profile.CurrentProfileIconId, UserDataAccessorManager.NeedSave()));
    }

    [Fact]
    public void A_name_must_be_neither_blank_nor_forbidden_nor_too_long()
    {
        Click("ProfileButton", "NameButton");
        Rename("  ");
        Acknowledge("UI_DIALOG_ERROR_INPUT_NAME_LENGTH");
        Rename(MasterDataAccessor.InhibitedWordMasterData.All.First().Word);
        Acknowledge("UI_DIALOG_ERROR_INPUT_NAME_INHIVITED_WORD");
        Game.Run(0.5f);
        // Pressing back must leave the name window open, because the next Rename types into it
        // without opening it again.
        Game.PressBack();

        Rename(" Wren Tilly 1234");

        // The 16 characters typed are cut to the first 12, and the spaces at both ends are kept.
        Assert.Equal(" Wren Tilly ", Profile.UserName);
        Assert.Contains(Profile.UserName, InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void Remote_edits_are_undone_when_unconfirmed_and_saved_before_success_is_shown()
    {
        const string EDIT = """ "data_key": "profile.name", "value": "=[Mended]" """;
        Operate(edits: $$"""{ "id": 1, "user_id": {{Profile.UserId}}, {{EDIT}} }""");
        // The scripted server hands out the edit but has no answer left for the confirmation that
        // follows. The edit must then be taken back, leaving the name empty and the login intact.
        WithScripted("apiBaseUrl", [SignedAnswer("modifiers", $$"""{"modifiers":[{ {{EDIT}} }]}""")], () =>
        {
            Click("RepairButton", "OkButton");
            Acknowledge("API_ERROR_NETWORK");
        });
        Assert.Equal(("", true), (Profile.UserName, Profile.IsLoggedIn));

        UserDataAccessorManager.SaveIfNeeded();
        // A directory at the path of the temporary save file makes writing fail. Once it is gone,
        // OkButton tries again, and success may be shown only after that.
        var obstacle = Directory.CreateDirectory(Path.Combine(Game.World.DataFolder, "com.tarvelworks.cobbleton.dat.tmp"));
        Click("RepairButton", "OkButton");
        AwaitText("UI_DIALOG_SAVE_FAIL_UNKNOWN");
        obstacle.Delete();
        Click("OkButton");
        Acknowledge("MODIFIER_CONFIRM_SUCCEEDED");
        Game.AwaitScene(SceneNames.TITLE);

        // Reading the accessors again from disk proves that the edited name was saved and not just
        // held in memory.
        UserDataAccessorManager.ReloadAccessors();
        Assert.Equal("Mended", Profile.UserName);
    }

    [Fact]
    public void Deleting_the_account_takes_three_answers_and_ends_the_game()
    {
        // Puts a save file on disk first, since its absence at the end would otherwise prove
        // nothing.
        UserDataAccessorManager.SaveIfNeeded();
        Click("DeleteUserButton", "OkButton", "CancelButton");
        Assert.True(Profile.IsRegisteredUser);

        Click("DeleteUserButton", "OkButton", "OkButton", "OkButton");
        Acknowledge("UI_DELETE_USER_SUCCESS");
        Game.Run(1);

        Assert.False(UserDataAccessorManager.IsSaveFileExists());
        Assert.Equal("OkButton", Assert.Single(InterfaceProbe.ReachableControls()).Node.Name);
    }

    [Fact]
    public void News_are_new_once_and_a_damaged_picture_is_fetched_again()
    {
        Click("NoticeButton");
        AwaitText("UI_NEW_BADGE");
        var url = UserDataAccessorManager.NoticeDataAccessor.NoticeData[0].ImageUrl;
        Click("NoticeWindow/CloseButton");
        File.WriteAllText(NoticeImageDownloader.CreateCachePath(url), "damaged");

        Click("NoticeButton");

        Assert.NotNull(NoticeImageDownloader.LoadPngFromCache(url));
        Assert.DoesNotContain("NEW", InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void Only_one_automatic_backup_is_on_its_way_at_a_time()
    {
        // Two answers are ready although one request is expected, so a second backup would show up
        // as a second request.
        using var server = new ScriptedServer(ScriptedServer.Answer(500, ""), ScriptedServer.Answer(500, ""));
        GameSettings.Override("apiBaseUrl", server.Address);

        Game.Call(AutoBackupManager.Instance.StartBackup);
        Game.Call(AutoBackupManager.Instance.StartBackup);
        Game.Run(0.1f);

        Assert.Single(server.Requests);
    }

    private void OpenSettings() => _scene.PushCanvasTemplate<CommonConfigWindow>(CommonConfigWindow.TEMPLATE);

    private void Rename(string name)
    {
        Click("NameInput");
        // Twenty backspaces clear the previous text, which would otherwise stay in front of the
        // new name.
        Game.Type(new string('\b', 20) + name);
        Click("UserNameInputWindow/OkButton");
    }
}
