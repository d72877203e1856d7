/*
 * Creates, logs in, edits and deletes player accounts in the users table. Map registers the
 * handlers, of which only registration and login work without a session. Registration hands out a
 * random password, which Login exchanges for a session cookie and Delete demands once more.
 */
namespace Cobbleton.Server;

/// <summary>Registration, login, the public profile, and the end of an account.</summary>
internal sealed class AccountEndpoints(Database database, Sessions sessions, PackedFiles content, OperationsFile operations)
{
    /// <summary>
    /// Used only while sqlite_sequence has no row for users, that is, before the first
    /// registration.
    /// </summary>
    private const int FIRST_USER_ID = 100_001;

    public void Map(ApiRouter router)
    {
        router.Post("users", Register, needsSession: false);
        router.Post("users/login", Login, needsSession: false);
        router.Command("users/name", Rename);
        router.Command("users/profile_icon", ChangeIcon);
        router.Command("users/delete", Delete);
    }

    private RegisterAnswer Register(ApiCall call)
    {
        call.Read<Empty>();
        var (password, inquiryCode) = (Secrets.NewToken(), Secrets.NewCode());

        // The sequence remembers deleted accounts too, so nobody inherits the edits or bans meant for another.
        var userId = database.Number($"SELECT seq + 1 FROM sqlite_sequence WHERE name = 'users'") ?? FIRST_USER_ID;
        // SQLite raises the sequence for an explicit id too: after 100001 the next is 100002, even
        // if the first account has been deleted.
        database.Execute(
            $"INSERT INTO users (id, password_hash, inquiry_code) VALUES ({userId}, {Secrets.Hash(password)}, {inquiryCode})");
        return new RegisterAnswer(userId, password, inquiryCode);
    }

    private LoginAnswer Login(ApiCall call)
    {
        var (userId, password) = call.Read<LoginRequest>();
        CheckPassword(userId, password);
        sessions.Open(call.Http, userId);
        string[] bans = [.. operations.Current.Bans.Where(ban => ban.UserId == userId).Select(ban => ban.Type)];
        return new LoginAnswer(userId, content.MasterDataVersion, content.ResourceCatalog, content.PuzzleCatalog, bans);
    }

    private void Rename(ApiCall call) =>
        database.Execute($"UPDATE users SET name = {call.Read<NameRequest>().Name} WHERE id = {call.UserId}");

    private void ChangeIcon(ApiCall call) => database.Execute(
        $"UPDATE users SET profile_icon = {call.Read<ProfileIconRequest>().ProfileIcon} WHERE id = {call.UserId}");

    private void Delete(ApiCall call)
    {
        // A session alone is not enough to delete the account.
        CheckPassword(call.UserId, call.Read<DeleteUserRequest>().Password);
        // The foreign keys cascade, so the user's sessions, backup, applied edits and ranking
        // entries go too.
        database.Execute($"DELETE FROM users WHERE id = {call.UserId}");
    }

    private void CheckPassword(int userId, string password)
    {
        // Both conditions sit in one query, so an unknown user and a wrong password give the same
        // error.
        var found = database.Number($"SELECT id FROM users WHERE id = {userId} AND password_hash = {Secrets.Hash(password)}");
        ApiException.ThrowUnless(found is not null, ApiError.WrongPassword);
    }
}
