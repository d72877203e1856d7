namespace Cobbleton.Game.Network;

/// <summary>
/// The game server's requests and answers. Members stand in wire order, times are Unix seconds, and a text or list that an
/// answer leaves out reads as empty.
/// </summary>
public static partial class ApiSchema
{
    public static class Definition
    {
        /// <summary>The body of a failed call. The arguments fill the placeholders of the code's text.</summary>
        public sealed record Error
        {
            public int ErrorCode { get; init; }
            public Dictionary<string, string>? Args { get; init; }
        }

        /// <summary>A present on offer. System 0 and an empty version mean that it is for everyone.</summary>
        public sealed record PresentData
        {
            public int Id { get; init; }
            public string ItemType { get => field ?? ""; init; }
            public int ItemCount { get; init; }
            public int OsType { get; init; }
            public string AppVersion { get => field ?? ""; init; }
            public string DescriptionJa { get => field ?? ""; init; }
            public string DescriptionEn { get => field ?? ""; init; }
            public string MetaData { get => field ?? ""; init; }
            public int StartsAt { get; init; }
            public int EndsAt { get; init; }
        }

        public sealed record NoticeData
        {
            public int Id { get; init; }
            public string Title { get => field ?? ""; init; }
            public string Body { get => field ?? ""; init; }
            public int DeliveredAt { get; init; }
            public string ImageUrl { get => field ?? ""; init; }
            public int ImageWidth { get; init; }
            public int ImageHeight { get; init; }
            public string LinkUrl { get => field ?? ""; init; }
        }

        /// <summary>A remote edit: the dotted path of a saved field, and a sign followed by a value in brackets.</summary>
        public sealed record ModifierData
        {
            public string DataKey { get => field ?? ""; init; }
            public string Value { get => field ?? ""; init; }
        }

        public sealed record AssetBundle
        {
            public string Path { get => field ?? ""; init; }
            public int FileSize { get; init; }
            public int UpdatedAt { get; init; }
        }

        /// <summary>A row of either kind of ranking.</summary>
        public sealed record Ranker
        {
            public int UserId { get; init; }
            public string UserName { get => field ?? ""; init; }
            public int ProfileIcon { get; init; }
            public int Score { get; init; }
        }
    }

    public static class FetchUpdate
    {
        public sealed record Response
        {
            public int MasterDataVersion { get; init; }
            public string ResourceCatalog { get => field ?? ""; init; }
            public string PuzzleCatalog { get => field ?? ""; init; }
        }
    }

    public static class AssetBundle
    {
        public sealed record Response
        {
            public IReadOnlyList<Definition.AssetBundle> AssetBundles { get => field ?? []; init; }
        }
    }

    public static class Notice
    {
        public sealed record Response
        {
            public IReadOnlyList<Definition.NoticeData> Notices { get => field ?? []; init; }
        }
    }

    public static class Present
    {
        public sealed record Response
        {
            public IReadOnlyList<Definition.PresentData> Presents { get => field ?? []; init; }
        }
    }

    public static class GetModifiers
    {
        public sealed record Response
        {
            public IReadOnlyList<Definition.ModifierData> Modifiers { get => field ?? []; init; }
        }
    }

    public static class UpdateModifiers
    {
        public sealed record Request(IReadOnlyList<string> DataKeys) : IApiRequestSchema;
    }
}
