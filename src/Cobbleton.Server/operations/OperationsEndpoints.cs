/*
 * Answers a game's questions about what the operator and the packed content offer at the moment.
 * Map binds the paths to handlers; those for notices, presents and edits read operations.Current
 * afresh on each call and turn what applies into rows. Remote edits take two calls: one lists a
 * player's pending edits, and a later one records the confirmed ones in applied_edits, which keeps
 * them out of the next list.
 */
namespace Cobbleton.Server;

/// <summary>What the server tells its players: versions, notices, presents and remote edits.</summary>
internal sealed class OperationsEndpoints(Database database, PackedFiles content, OperationsFile operations)
{
    public void Map(ApiRouter router)
    {
        router.Get(ApiRouter.HEALTH_CHECK, _ => new Empty(), needsSession: false);
        router.Get("fetch_update", ListVersions);
        router.Get("asset_bundle", _ => new BundlesAnswer([.. content.AssetBundles.Select(ToRow)]));
        router.Get("notice", ListNotices);
        router.Get("presents", ListPresents);
        router.Get("modifiers", ListEdits);
        router.Command("modifiers/update", ConfirmEdits);
    }

    /// <summary>
    /// Saturates instead of overflowing: a time beyond the range of int becomes 2147483647.
    /// </summary>
    private static int ToSeconds(DateTimeOffset time) => int.CreateSaturating(time.ToUnixTimeSeconds());

    private static bool IsInForce(DateTimeOffset startsAt, DateTimeOffset? endsAt, ApiCall call) =>
        new Period(startsAt, endsAt).Holds(DateTimeOffset.FromUnixTimeSeconds(call.Now));

    /// <summary>
    /// A relative address gets the scheme and host that this request came in on; a full one stays
    /// as it is, and null becomes empty.
    /// </summary>
    private static string Absolute(string? address, ApiCall call) =>
        Notice.IsRelative(address) ? $"{call.Http.Request.Scheme}://{call.Http.Request.Host}/{address}" : address ?? "";

    private static BundleRow ToRow(FileInfo bundle) => new(bundle.Name, bundle.Length, ToSeconds(bundle.LastWriteTimeUtc));

    private static PresentRow ToRow(Present present) => new(
        present.Id, present.ItemType, present.ItemCount, present.OsType, present.AppVersion, present.Description.Ja,
        present.Description.En, present.MetaData, ToSeconds(present.StartsAt), ToSeconds(present.EndsAt));

    private static NoticeRow ToRow(Notice notice, ApiCall call)
    {
        // Without the parameter this is null, and LocalizedText then picks English.
        string? language = call.Http.Request.Query["language"];
        return new NoticeRow(
            notice.Id, notice.Title.In(language), notice.Body.In(language), ToSeconds(notice.StartsAt),
            Absolute(notice.Image, call), notice.ImageWidth, notice.ImageHeight, Absolute(notice.Link?.In(language), call));
    }

    private VersionsAnswer ListVersions(ApiCall call) =>
        new(content.MasterDataVersion, content.ResourceCatalog, content.PuzzleCatalog);

    private NoticesAnswer ListNotices(ApiCall call) => new([.. operations.Current.Notices
        .Where(notice => IsInForce(notice.StartsAt, notice.EndsAt, call))
        .OrderByDescending(notice => notice.StartsAt)
        .Select(notice => ToRow(notice, call))]);

    private PresentsAnswer ListPresents(ApiCall call) =>
        new([.. operations.Current.Presents.Where(present => IsInForce(present.StartsAt, present.EndsAt, call)).Select(ToRow)]);

    private EditsAnswer ListEdits(ApiCall call) =>
        new([.. PendingEdits(call.UserId).Select(edit => new EditRow(edit.DataKey, edit.Value))]);

    /// <summary>Each key confirms one edit, so an edit of the same field that was added meanwhile stays pending.</summary>
    private void ConfirmEdits(ApiCall call)
    {
        var keys = call.Read<ConfirmEditsRequest>().DataKeys.ToList();
        // Remove takes out one occurrence at a time. With edits 3 and 7 both on key "gold", one
        // "gold" in the request confirms 3, if it comes first in the file, and 7 stays pending.
        foreach (var edit in PendingEdits(call.UserId))
        {
            if (keys.Remove(edit.DataKey))
            {
                database.Execute($"INSERT INTO applied_edits VALUES ({call.UserId}, {edit.Id})");
            }
        }
    }

    /// <summary>
    /// The applied ids are fetched when this is called, while the filter runs during enumeration,
    /// so the rows that ConfirmEdits inserts meanwhile do not affect its loop.
    /// </summary>
    private IEnumerable<RemoteEdit> PendingEdits(int userId)
    {
        var applied = database.Rows($"SELECT edit_id FROM applied_edits WHERE user_id = {userId}", row => row.GetInt32(0));
        return operations.Current.Edits.Where(edit => edit.UserId == userId && !applied.Contains(edit.Id));
    }
}
