namespace Cobbleton.Game.Puzzle;

/// <summary>An effect that flies to a goal, looping until it arrives.</summary>
public sealed class ToGoalParticlePlayer : PuzzleReuseParticlePlayer
{
    private FlyingObjectInfo? _flyingInfo;

    /// <summary>Sends off an effect that the generator has just started.</summary>
    public void Init(
        FlyingObjectInfo info, Vector2 goalPosition, Action? arriveAction, Action<ToGoalParticlePlayer>? callback = null)
    {
        SetLoop(true);
        _flyingInfo = info.Clone();
        _flyingInfo.Init(Node, goalPosition, color => ParticleSystem.Color = color, Color.White, () =>
        {
            _flyingInfo = null;
            SetLoop(false);
            arriveAction?.Invoke();
            callback?.Invoke(this);
        });
    }

    protected override void OnFrame() => _flyingInfo?.Update();

    protected override void OnDisabled() => _flyingInfo = null;
}
