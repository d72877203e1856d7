/*
 * Defines the data that endpoints send back, as plain records without behaviour. The endpoint
 * methods fill them from the database and the packed files.
 */
namespace Cobbleton.Server;

/// <summary>
/// Also serves as the request type where a call carries no data, as in registration.
/// </summary>
internal sealed record Empty;

/// <summary>A refusal. Only maintenance has an end time, and only when it is known.</summary>
internal sealed record ErrorAnswer(int ErrorCode, Dictionary<string, string> Args, int? FinishedAt);

/// <summary>
/// The only time the password leaves the server; the database keeps just its hash.
/// </summary>
internal sealed record RegisterAnswer(int UserId, string Password, string InquiryUserCode);

/// <summary>
/// A catalog name is empty when nothing is packed, and BannedTypes is empty for a player without
/// bans.
/// </summary>
internal sealed record LoginAnswer(
    int UserId, int MasterDataVersion, string ResourceCatalog, string PuzzleCatalog, string[] BannedTypes);

internal sealed record VersionsAnswer(int MasterDataVersion, string ResourceCatalog, string PuzzleCatalog);

/// <summary>
/// Data and Version come back as the backup stored them; its paid currency is left out.
/// </summary>
internal sealed record RestoreAnswer(int UserId, string Data, int Version);

/// <summary>
/// Carries the readable code, which cannot be recovered later from the stored hash.
/// </summary>
internal sealed record MigrationAnswer(string MigrationCode);

internal sealed record GroupAnswer(int GroupId);

internal sealed record RankingAnswer(Ranker[] Rankings);

internal sealed record Ranker(int UserId, string UserName, int ProfileIcon, int Score);

internal sealed record BundlesAnswer(BundleRow[] AssetBundles);

internal sealed record BundleRow(string Path, long FileSize, long UpdatedAt);

internal sealed record NoticesAnswer(NoticeRow[] Notices);

internal sealed record NoticeRow(
    int Id, string Title, string Body, int DeliveredAt, string ImageUrl, int ImageWidth, int ImageHeight, string LinkUrl);

internal sealed record PresentsAnswer(PresentRow[] Presents);

internal sealed record PresentRow(
    int Id, string ItemType, int ItemCount, int OsType, string AppVersion,
    string DescriptionJa, string DescriptionEn, string MetaData, int StartsAt, int EndsAt);

internal sealed record EditsAnswer(EditRow[] Modifiers);

internal sealed record EditRow(string DataKey, string Value);
