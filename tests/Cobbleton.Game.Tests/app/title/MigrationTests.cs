/*
 * Follows a migration code from its creation on the title screen to the restore on a second
 * account, with the refusals in between. Codes come from the real server except where a scripted
 * answer is needed. The rule behind the tests is that a failure costs the player neither the
 * present save nor the code.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Cobbleton.Server;

namespace Cobbleton.Game.Tests.App;

public sealed class MigrationTests : PlayerTest
{
    private static string Code => UserDataAccessorManager.BackupDataAccessor.MigrationCode;

    [Fact]
    public void The_reminder_leads_to_a_code_that_is_shown_again_without_asking()
    {
        // The reminder is left active here, so the first tap leads to it and not to the login.
        Game.StartAtTitle();
        Game.TapTitle();
        Acknowledge("UI_DIALOG_REMIND_BACKUP_BODY");
        Acknowledge("UI_DIALOG_MIGRATION_CONFIRM1");
        Click("DeviceMigrationCodeWindow/OkButton");
        var code = Code;

        Click("ConfigButton", "MigrationCodeButton");

        Assert.False(Profile.NeedBackupRemind);
        Assert.Contains(code, InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void A_restore_that_cannot_be_read_or_written_keeps_the_save_and_the_code()
    {
        Game.StartIn(SceneNames.TITLE);
        Click("ConfigButton", "MigrationCodeButton", "OkButton", "DeviceMigrationCodeWindow/OkButton");
        var (userId, code) = (Profile.UserId, Code);
        // Wipes the first account, so the restore is asked for by a different player whose name
        // must survive the failures.
        UserDataAccessorManager.DeleteUserData();
        Profile.UpdateUserName("Second");
        Click("RestoreButton", "OkButton");
        Enter(Game, userId, code);

        // The first and third cases differ only in their version. The last one decodes properly,
        // but to JSON that breaks off.
        foreach (var (data, version) in new[] { ("AAAA", 2), ("?", 1), ("AAAA", 1), (BackupDataAccessor.EncodeV1("["), 1) })
        {
            var answer = SignedAnswer("restore", $$"""{"data":"{{data}}","version":{{version}}}""");
            WithScripted("apiBaseUrl", [answer], () => Restore("UI_DIALOG_FAILED_RESTORE"));
        }

        // Blocks the temporary save file, so the real answer arrives but cannot be written. The
        // code must still work once the obstacle is gone.
        var obstacle = Directory.CreateDirectory(Path.Combine(Game.World.DataFolder, "com.tarvelworks.cobbleton.dat.tmp"));
        Restore("UI_DIALOG_FAILED_RESTORE");
        Assert.Equal("Second", Profile.UserName);

        obstacle.Delete();
        Restore("UI_DIALOG_SUCCESS_RESTORE");
        Assert.Equal(userId, Profile.UserId);
        // After a successful restore the same code is refused, so it is good for one use.
        var again = ApiRequest.Create(Api.ApiType.Restore, new ApiSchema.Restore.Request(userId, code));
        AssertRefused(ApiError.WrongMigrationCode, again);
    }

    [Fact]
    public void The_code_buttons_login_applies_its_answer_and_an_outdated_game_gets_no_code()
    {
        Game.StartIn(SceneNames.TITLE);
        Operate(version: "99.0", bans: $$"""{ "user_id": {{Profile.UserId}}, "type": "ranking" }""");
        Click("ConfigButton", "MigrationCodeButton", "OkButton");
        Acknowledge("UI_DIALOG_FORCE_UPDATE_APP");

        // The login behind the button reported the ban as well as the outdated version: the ban is
        // applied although no code is given.
        Assert.Equal(("", true), (Code, Profile.IsBannedFromRanking));
        Operate();
        Click("MigrationCodeButton", "OkButton");
        Game.RunUntil(() => Code.Length > 0);
        Assert.Contains(Code, InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void An_account_the_server_does_not_know_is_told_so_and_not_replaced_from_the_code_button()
    {
        Game.StartIn(SceneNames.TITLE);
        var password = Profile.Password;
        WithScripted("apiBaseUrl", [ScriptedServer.Answer(401, """{"error_code":4011}""")], () =>
        {
            Click("ConfigButton", "MigrationCodeButton", "OkButton");
            Acknowledge("API_ERROR_4011");
        });

        Assert.Equal((password, ""), (Profile.Password, Code));
        // The title answers an unknown account by offering a new one; from this button that offer
        // must not appear.
        Assert.DoesNotContain(StringMasterData.Get("UI_DIALOG_ACCOUNT_UNKNOWN"), InterfaceProbe.VisibleTexts());
    }

    internal static void Enter(DevGame game, int userId, string code)
    {
        game.ClickButton("UserIdInput");
        game.Type($"id {userId}\n");
        // Types the code as a person might: ABCDEFGH becomes ABCD-efgh. The field has to cope with
        // the hyphen and the small letters, as the one before it does with "id ".
        game.Type($"{code[..4]}-{code[4..].ToLowerInvariant()}");
    }

    private void Restore(string outcome)
    {
        Click("StartRestoreButton");
        Acknowledge(outcome);
    }
}
