namespace Cobbleton.Game.MasterData;

/// <summary>What an extra ranking's score counts.</summary>
public enum ExtraRankingGoalType
{
    RemainActionCount = 1,
}
