using Cobbleton.Game.Network;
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
        UserDataAccessorManager.DeleteUserData();
        Profile.UpdateUserName("Second");
        Click("RestoreButton", "OkButton");
        Enter(Game, userId, code);

        foreach (var (data, version) in new[] { ("AAAA", 2), ("?", 1), ("AAAA", 1), (BackupDataAccessor.EncodeV1("["), 1) })
        {
            var answer = SignedAnswer("restore", $$"""{"data":"{{data}}","version":{{version}}}""");
            WithScripted("apiBaseUrl", [answer], () => Restore("UI_DIALOG_FAILED_RESTORE"));
        }

        var obstacle = Directory.CreateDirectory(Path.Combine(Game.World.DataFolder, "com.tarvelworks.cobbleton.dat.tmp"));
        Restore("UI_DIALOG_FAILED_RESTORE");
        Assert.Equal("Second", Profile.UserName);

        obstacle.Delete();
        Restore("UI_DIALOG_SUCCESS_RESTORE");
        Assert.Equal(userId, Profile.UserId);
        var again = ApiRequest.Create(Api.ApiType.Restore, new ApiSchema.Restore.Request(userId, code));
        AssertRefused(ApiError.WrongMigrationCode, again);
    }

    internal static void Enter(DevGame game, int userId, string code)
    {
        game.ClickButton("UserIdInput");
        game.Type($"id {userId}\n");
        game.Type($"{code[..4]}-{code[4..].ToLowerInvariant()}");
    }

    private void Restore(string outcome)
    {
        Click("StartRestoreButton");
        Acknowledge(outcome);
    }
}
