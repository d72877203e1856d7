/*
 * Checks registration, login, sessions, backups, migration codes and account deletion against a
 * running server. The tests send requests through the helpers inherited from ServerTest, which
 * assert either success or one given ApiError. Whoever logged in last is the caller of the
 * requests that follow, so the order of the RegisterAndLogIn calls decides what a test proves.
 */
using System.Text;
using Cobbleton.Desktop;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Server;
using static Cobbleton.Game.Network.Api;

namespace Cobbleton.Game.Tests.Server;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void Only_the_doors_open_without_a_session()
    {
        ApiType[] doors = [ApiType.Register, ApiType.Login, ApiType.Restore, ApiType.HealthCheck];

        // Nobody has logged in and the requests carry no body or query, so NoSession also shows
        // that the session is checked before the content.
        Assert.All(ApiRegistry.Keys.Except(doors), type => AssertRefused(ApiError.NoSession, ApiRequest.Create(type)));
        Assert.Equal("{}", Succeed(ApiRequest.Create(ApiType.HealthCheck)).RawResponse);
    }

    [Fact]
    public void Session_survives_a_restart_and_no_secret_is_stored()
    {
        var account = RegisterAndLogIn();

        Server.Dispose();
        // Latin1 turns each byte into one character, so plain text can be searched for in the
        // binary database file.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Game.World.DataFolder, "server.db")));
        using var restarted = LocalServer.Connect(Game.World, url: "");

        // Sent before the new login, so it runs on the session opened before the restart. The name
        // would end an SQL string if it were pasted into a statement; the login below needs the
        // account to be still there.
        Post(ApiType.UpdateUserName, new ApiSchema.UpdateUserName.Request(account.UserId, "'); DROP TABLE users;--"));
        Assert.Equal(account.UserId, LogIn(account).UserId);
        // The inquiry code is found as plain text, which shows that the search for the password
        // below could have found it too.
        Assert.Contains(account.InquiryUserCode, stored);
        Assert.DoesNotContain(account.Password, stored);
    }

    [Fact]
    public void Forged_requests_are_refused()
    {
        // The thief logs in second, so the session belongs to the thief while the requests name
        // the victim.
        var (victim, thief) = (RegisterAndLogIn(), RegisterAndLogIn());

        AssertRefused(
            ApiError.OtherUser,
            ApiRequest.Create(ApiType.Backup, new ApiSchema.BackUp.Request(victim.UserId, "x", 1, 0)));
        AssertRefused(
            ApiError.OtherUser,
            ApiRequest.Create(ApiType.CreateMigrationCode, new ApiSchema.CreateMigrationCode.Request(victim.UserId)));
        AssertRefused(
            ApiError.WrongPassword,
            ApiRequest.Create(ApiType.Login, new ApiSchema.Login.Request(victim.UserId, thief.Password)));
        AssertRefused(ApiError.WrongMigrationCode, Restore(victim.UserId, ""));

        // Must come last: with another hash text the client's signatures no longer match, and even
        // the calls that need no session are refused.
        GameSettings.Override("contentHashText", "a guess");
        Assert.All(ApiRegistry.Keys, type => AssertRefused(ApiError.BadSignature, ApiRequest.Create(type)));
    }

    [Fact]
    public void Malformed_requests_get_a_4xx_whose_code_has_a_text()
    {
        // A real id, so that the body with the fraction fails for its ".5" and not for an unknown
        // user.
        var id = RegisterAndLogIn().UserId;
        string[] bodies =
        [
            "", "null", "[]", "{", "{}", """{"user_id":"1"}""", """{"user_id":99999999999}""", new string('[', 500),
            $$"""{"user_id":{{id}}.5}""", """{"user_id":1,"password":null,"migration_code":"\ud800","data_keys":null}""",
        ];
        // Register is left out because it is sent without a body and succeeds that way.
        var posts = ApiRegistry.Keys.Where(type => ApiRegistry[type].Method == HttpMethod.Post && type != ApiType.Register);
        foreach (var (type, body) in posts.SelectMany(_ => bodies, (type, body) => (type, body)))
        {
            // Just the range is checked, since one body can fail for different reasons in
            // different calls. 99999999999, for example, does not fit an int, while "{}" is sound
            // JSON that lacks its fields.
            Assert.InRange(Send(ApiRequest.Create(type, body)).StatusCode, 400, 499);
        }

        AssertRefused(ApiError.Malformed, ApiRequest.Create(ApiType.GetEventRanking, ("event_id", "one")));
        AssertRefused(ApiError.Malformed, ApiRequest.Create(ApiType.GetExtraRanking, ("event_id", 1), ("ranking_count", -1)));
        Assert.Equal(404, Download($"{UrlManager.ApiBaseUrl}users/login").StatusCode);
        // The slashes are percent-encoded, so the URL holds no plain "../" for the client to fold
        // away before sending.
        Assert.Equal(404, Download($"{Server.Address}html/..%2f..%2fbuiltin/server/operations.json").StatusCode);
        // The D format writes the enum value as a number, so a new ApiError needs a text whose key
        // ends in that number.
        Assert.All(
            Enum.GetValues<ApiError>(),
            code => Assert.True(MasterDataAccessor.StringMasterData.Contains($"API_ERROR_{code:D}")));
    }

    [Fact]
    public void Code_restores_the_backup_until_the_new_device_retires_it()
    {
        var account = RegisterAndLogIn();
        var code = Post(ApiType.CreateMigrationCode, new ApiSchema.CreateMigrationCode.Request(account.UserId))
            .DeserializeResponse<ApiSchema.CreateMigrationCode.Response>().MigrationCode;
        AssertRefused(ApiError.NoBackup, Restore(account.UserId, code));
        Post(ApiType.Backup, new ApiSchema.BackUp.Request(account.UserId, "old", 1, 0));
        // Replaces "old". The characters +, / and = have a meaning of their own in URLs and must
        // come back unchanged.
        Post(ApiType.Backup, new ApiSchema.BackUp.Request(account.UserId, "bmV3+/==", 1, 0));
        // Plays the new device: another account holds the session when the code is used.
        RegisterAndLogIn();

        Succeed(Restore(account.UserId, code));
        // A second use, in lower case: the code ignores case and is not used up by the first
        // restore.
        var restored = Succeed(Restore(account.UserId, code.ToLowerInvariant()))
            .DeserializeResponse<ApiSchema.Restore.Response>();
        Post(ApiType.DeleteMigrationCode, new ApiSchema.DeleteMigrationCode.Request(account.UserId));

        Assert.Equal((account.UserId, "bmV3+/==", 1), (restored.UserId, restored.Data, restored.Version));
        // Deleting the code ends restoring but leaves the account alone, as the login with the old
        // password shows.
        AssertRefused(ApiError.WrongMigrationCode, Restore(account.UserId, code));
        LogIn(account);
    }

    [Fact]
    public void Deleted_account_is_gone_and_its_id_is_not_given_again()
    {
        var account = RegisterAndLogIn();
        var (id, password) = (account.UserId, account.Password);
        AssertRefused(
            ApiError.WrongPassword,
            ApiRequest.Create(ApiType.DeleteUser, new ApiSchema.DeleteUser.Request(id, "guess")));

        // Succeeds with the real password, so the refused guess above deleted nothing.
        Post(ApiType.DeleteUser, new ApiSchema.DeleteUser.Request(id, password));

        AssertRefused(ApiError.NoSession, ApiRequest.Create(ApiType.FetchUpdate));
        // A deleted id gets the same answer as a wrong password, not an error of its own.
        AssertRefused(ApiError.WrongPassword, ApiRequest.Create(ApiType.Login, new ApiSchema.Login.Request(id, password)));
        Assert.NotEqual(id, RegisterAndLogIn().UserId);
    }

    /// <summary>
    /// Builds the request without sending it, so a test can pass it to Succeed or to AssertRefused.
    /// </summary>
    private static ApiRequest Restore(int userId, string code) =>
        ApiRequest.Create(ApiType.Restore, new ApiSchema.Restore.Request(userId, code));
}
