/*
 * Adds the messages of the event and extra rankings to ApiSchema: a player joins, sends new scores
 * and reads rows, which both kinds deliver as Definition.Ranker.
 */
namespace Cobbleton.Game.Network;

public static partial class ApiSchema
{
    public static class JoinEventRanking
    {
        public sealed record Request(int EventId, int LeagueId, int UserId, int Score, string Name, int ProfileIcon)
            : IApiRequestSchema;

        public sealed record Response
        {
            public int GroupId { get; init; }
        }
    }

    public static class UpdateEventRankingScore
    {
        public sealed record Request(int EventId, int UserId, int Score) : IApiRequestSchema;
    }

    public static class GetEventRanking
    {
        public sealed record Response
        {
            /// <summary>
            /// The getter supplies the empty list, so an explicit null in the answer reads as empty
            /// too.
            /// </summary>
            public IReadOnlyList<Definition.Ranker> Rankings { get => field ?? []; init; }
        }
    }

    public static class JoinExtraRanking
    {
        /// <summary>
        /// Score comes last here but before Name in JoinEventRanking.Request; swapped int arguments
        /// still compile, so check the order at each call.
        /// </summary>
        public sealed record Request(int EventId, int UserId, string Name, int ProfileIcon, int Score) : IApiRequestSchema;
    }

    public static class UpdateExtraRankingScore
    {
        public sealed record Request(int EventId, int UserId, int Score, int ProfileIcon, int GoldFrameFinishedAt)
            : IApiRequestSchema;
    }

    public static class GetExtraRanking
    {
        public sealed record Response
        {
            public IReadOnlyList<Definition.Ranker> Rankings { get => field ?? []; init; }
        }
    }
}
