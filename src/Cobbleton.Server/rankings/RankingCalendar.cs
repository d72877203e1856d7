using System.Text.Json;

namespace Cobbleton.Server;

/// <summary>What the server needs of the master tables to make rivals; the packer writes it.</summary>
public sealed record RankingCalendar(RankingTerm[] Events, RankingTerm[] ExtraEvents, int[] ProfileIcons)
{
    public const string FILE_NAME = "rankings.json";

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, ServerJson.Default.RankingCalendar);
}

/// <summary>One event's window in Unix seconds, and the score that a player needs to join it.</summary>
public sealed record RankingTerm(int EventId, int StartedAt, int FinishedAt, int GoalCount);
