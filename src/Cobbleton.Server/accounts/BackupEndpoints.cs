/*
 * Stores one save per player and lets another device fetch it with a migration code. IssueCode
 * writes the code's hash to the user's row, Restore compares against it, and RetireCode clears it.
 * Restore needs no session, since the code proves the right to the save, and it opens one for the
 * new device.
 */
namespace Cobbleton.Server;

/// <summary>The copy of a player's save, and the code with which another device fetches it.</summary>
internal sealed class BackupEndpoints(Database database, Sessions sessions)
{
    public void Map(ApiRouter router)
    {
        router.Command("backup", Store);
        router.Post("migration", IssueCode);
        router.Command("migration/delete", RetireCode);
        router.Post("restore", Restore, needsSession: false);
    }

    private void Store(ApiCall call)
    {
        var (userId, data, version, paidCurrency) = call.Read<BackupRequest>();
        // The user id is the primary key, so a new backup replaces the old one. The values follow
        // the column order of the schema.
        database.Execute($"REPLACE INTO backups VALUES ({userId}, {data}, {version}, {paidCurrency})");
    }

    private MigrationAnswer IssueCode(ApiCall call)
    {
        var (userId, code) = (call.Read<MigrationRequest>().UserId, Secrets.NewCode());
        // Overwrites the previous hash, so only the latest code works.
        database.Execute($"UPDATE users SET migration_code_hash = {Secrets.Hash(code)} WHERE id = {userId}");
        return new MigrationAnswer(code);
    }

    /// <summary>
    /// NULL equals nothing in SQL, so no code matches afterwards.
    /// </summary>
    private void RetireCode(ApiCall call) =>
        database.Execute($"UPDATE users SET migration_code_hash = NULL WHERE id = {call.Read<MigrationRequest>().UserId}");

    /// <summary>The code stays valid: the new device retires it, in the session opened here, once its save is written.</summary>
    private RestoreAnswer Restore(ApiCall call)
    {
        var (userId, code) = call.Read<RestoreRequest>();
        // Codes contain only digits and capitals, so one typed in small letters still matches.
        var codeHash = Secrets.Hash(code.ToUpperInvariant());
        var found = database.Number($"SELECT id FROM users WHERE id = {userId} AND migration_code_hash = {codeHash}");
        ApiException.ThrowUnless(found is not null, ApiError.WrongMigrationCode);

        var backup = database.Rows(
            $"SELECT data, version FROM backups WHERE user_id = {userId}",
            row => new RestoreAnswer(userId, row.GetString(0), row.GetInt32(1)));
        ApiException.ThrowUnless(backup.Count > 0, ApiError.NoBackup);
        // Reached only after both checks, so a failed restore leaves no session.
        sessions.Open(call.Http, userId);
        return backup[0];
    }
}
