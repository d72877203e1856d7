namespace Cobbleton.Game.MasterData;

/// <summary>What a quota event counts.</summary>
public enum QuotaEventGoalType
{
    Propeller = 1,
    OneColorEraser,
    NormalPiece,
    ClearCount,
}
