namespace Cobbleton.Game.MasterData;

/// <summary>What a win-streak tier gives at the start of a stage.</summary>
public enum ContinuousClearBonusType
{
    None,
    OneColorEraser,
    AddActionCount,
    Bomb,
    Rocket,
    Propeller,
}
