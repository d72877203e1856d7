namespace Cobbleton.Game.UI;

/// <summary>How a sound is to be played.</summary>
/// <param name="AudioKey">The sound's address.</param>
/// <param name="Priority">When all players are busy, the lowest gives way.</param>
/// <param name="LoadCallback">Runs when the clip starts.</param>
/// <param name="FinishCallback">Runs when the clip has ended by itself, not when it is stopped or replaced.</param>
public readonly record struct AudioRequest(
    string AudioKey,
    float VolumeRate,
    float Pitch,
    bool IsLoop,
    int Priority = 0,
    Action<AudioClip>? LoadCallback = null,
    Action? FinishCallback = null);
