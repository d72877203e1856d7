/*
 * Declares the bodies exchanged with the server for accounts, backups and device migration,
 * grouped by call. Records marked IApiRequestSchema are sent, and Response records are read from
 * the answer. Text and list properties of a response replace null with an empty value, so readers
 * need no null checks, while a number that is not set stays 0.
 */
namespace Cobbleton.Game.Network;

public static partial class ApiSchema
{
    public static class Register
    {
        public sealed record Response
        {
            public int UserId { get; init; }
            /// <summary>
            /// The fallback sits in the getter, so it covers both a property left out of the answer
            /// and one set to null explicitly.
            /// </summary>
            public string Password { get => field ?? ""; init; }
            public string InquiryUserCode { get => field ?? ""; init; }
        }
    }

    public static class Login
    {
        public sealed record Request(int UserId, string Password) : IApiRequestSchema;

        public sealed record Response
        {
            public int UserId { get; init; }
            public int MasterDataVersion { get; init; }
            public string ResourceCatalog { get => field ?? ""; init; }
            public string PuzzleCatalog { get => field ?? ""; init; }
            /// <summary>
            /// Null reads as an empty list, so it can be enumerated directly.
            /// </summary>
            public IReadOnlyList<string> BannedTypes { get => field ?? []; init; }
        }
    }

    public static class UpdateUserName
    {
        /// <summary>
        /// Name is the only request value here that is declared nullable.
        /// </summary>
        public sealed record Request(int UserId, string? Name) : IApiRequestSchema;
    }

    public static class UpdateProfileIcon
    {
        public sealed record Request(int UserId, int ProfileIcon) : IApiRequestSchema;
    }

    public static class DeleteUser
    {
        public sealed record Request(int UserId, string Password) : IApiRequestSchema;
    }

    public static class BackUp
    {
        public sealed record Request(int UserId, string Data, int Version, int PaidCurrency) : IApiRequestSchema;
    }

    public static class Restore
    {
        public sealed record Request(int UserId, string MigrationCode) : IApiRequestSchema;

        /// <summary>
        /// Data and Version have the same types as the ones BackUp sends. UserId comes with the
        /// answer, separately from the id in the request.
        /// </summary>
        public sealed record Response
        {
            public int UserId { get; init; }
            public string Data { get => field ?? ""; init; }
            public int Version { get; init; }
        }
    }

    public static class CreateMigrationCode
    {
        public sealed record Request(int UserId) : IApiRequestSchema;

        public sealed record Response
        {
            public string MigrationCode { get => field ?? ""; init; }
        }
    }

    public static class DeleteMigrationCode
    {
        public sealed record Request(int UserId) : IApiRequestSchema;
    }
}
