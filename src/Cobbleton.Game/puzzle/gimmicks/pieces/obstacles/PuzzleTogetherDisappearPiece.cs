/*
 * Answers five kinds of hit with the same one-way change: each handler ends in ChangeIfNeeded,
 * which lights the lantern once and afterwards only runs the callback. When the CHANGE animation
 * ends, FinishChangeAnimation runs the callback and raises Changed.
 * PuzzleTogetherDisappearPieceSet listens for that, checks IsChanged on its lanterns and calls
 * Disappear on them. The lantern does not delete itself; the set does so afterwards.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A lantern. The first hit lights it; it stays until all lanterns of the stage are lit.</summary>
public sealed class PuzzleTogetherDisappearPiece : PuzzlePiece, IAffectedToAdjacentMatchPuzzleObject, IReceiveDamagePuzzleObject
{
    private const string LIGHT_SOUND = "SE/LightTogetherDisappearPiece";

    /// <summary>
    /// The body dips slightly until 0.1 before it rises, and starts to fade only at 0.3, when it is
    /// already on its way up.
    /// </summary>
    private static readonly AnimationClip FloatAway = new AnimationClip(0.55f)
        .MoveY(PieceClips.BODY, (0, 0), (0.1f, -0.05f), (0.55f, 0.7f, Curve.InQuad))
        .Scale(PieceClips.BODY, (0, 1), (0.15f, 1.15f), (0.55f, 0.8f))
        .Fade(PieceClips.BODY, (0.3f, 1), (0.55f, 0));

    /// <summary>Raised when the lantern has finished lighting up.</summary>
    public event Action? Changed;

    /// <summary>
    /// Turns true when the lighting starts, while Changed follows only when its animation has
    /// ended.
    /// </summary>
    public bool IsChanged { get; private set; }

    public bool ShouldAffectedToAdjacentMatch => !IsChanged;

    public bool ShouldReceiveDamage => !IsChanged;

    public bool CanDeleteAfterAdjacentMatch => true;

    public bool ShouldDeleteWhenDamage => false;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        // A value above 0 starts the lantern lit. Changed is not raised on this path.
        SetChanged(pieceInfo.EnduranceValue > 0);
        PlayIdleAnimation();
    }

    public override void PlayIdleAnimation()
    {
        ResetState();
        PlayLoopAnimation(IsChanged ? AnimationKey.IDLE_AFTER : AnimationKey.IDLE);
    }

    public void Disappear(Action callback)
    {
        PlayAnimationAndParticle(AnimationKey.DISAPPEAR, PuzzleParticleType.TogetherDisappearPieceParticle);
        this.AfterState(AnimationKey.DISAPPEAR, callback);
    }

    public bool CancelAffectIfNeeded() => false;

    /// <summary>
    /// Only the unlock action is run. The delete action is left alone, so the lantern keeps its
    /// place after a match beside it.
    /// </summary>
    public void OnMatchAtAdjacent(PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction) =>
        ChangeIfNeeded(unlockAction);

    public void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        ChangeIfNeeded(unlockAction);

    public void OnReceiveExplosionDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        ChangeIfNeeded(callback);

    public void OnReceiveAllPieceEraserDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        ChangeIfNeeded(callback);

    public void OnReceiveEtcDamage(PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback) =>
        ChangeIfNeeded(callback);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.TogetherDisappearPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleTogetherDisappearPiece>(null, lantern => lantern.Animator
        .State(AnimationKey.IDLE_AFTER, GimmickClips.Bob)
        .State(AnimationKey.DISAPPEAR, FloatAway));

    private void ChangeIfNeeded(Action? callback)
    {
        if (IsChanged)
        {
            callback?.Invoke();
            return;
        }

        // Set before the animation starts, so a second hit during it takes the branch above and
        // cannot light the lantern twice.
        SetChanged(true);
        SEManager.Instance.Play(LIGHT_SOUND);
        PlayAnimation(AnimationKey.CHANGE, () => FinishChangeAnimation(callback));
    }

    // The callback frees the cell, which the group then finds unlocked.
    private void FinishChangeAnimation(Action? callback)
    {
        // IsChanged is true by now, so this picks the IDLE_AFTER loop.
        PlayIdleAnimation();
        callback?.Invoke();
        Changed?.Invoke();
    }

    private void SetChanged(bool isChanged)
    {
        IsChanged = isChanged;
        SpriteRenderer.Sprite = GimmickArt.Get(isChanged ? "obstacles/lantern_lit" : "obstacles/lantern_dark");
    }
}
