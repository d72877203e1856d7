namespace Cobbleton.Game.UserData;

/// <summary>Set while a stage is being played, so that the next start can charge a life if the game dies meanwhile.</summary>
public sealed class PuzzlePlayingFlag : UserDataBase
{
    [Saved("penalty_base_time")]
    public int PenaltyLifeBaseTime { get; private set; }

    public bool IsPlaying => PenaltyLifeBaseTime != 0;

    public void Activate(int penaltyLifeBaseTime) => PenaltyLifeBaseTime = penaltyLifeBaseTime;

    public void Reset() => PenaltyLifeBaseTime = 0;
}
