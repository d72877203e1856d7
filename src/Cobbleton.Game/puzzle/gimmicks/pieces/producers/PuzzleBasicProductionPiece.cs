/*
 * Adds up hits in _stateNo and, at STATE_COUNT, asks PuzzleBasicPieceProducer to throw shells.
 * OnDamage ignores a hit, grows the coral or calls Produce, and _isProducing keeps further hits
 * out until FinishProduction. The producer closes and reopens corals through DeactivateProduction
 * and ActivateProduction, so _isDeactivated can change in the middle of a production.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A coral. It grows at each hit and, fully grown, throws shells onto the board.</summary>
public sealed class PuzzleBasicProductionPiece : PuzzleDamageablePiece, IMultipleBulletTarget, IPuzzlePreventFloorGeneration
{
    public const MatchingPuzzlePieceType COLOR_TYPE = MatchingPuzzlePieceType.Pink;

    private const int STATE_COUNT = 3;
    /// <summary>
    /// The number asked for; the producer throws fewer when fewer are wanted or too few slots are
    /// free.
    /// </summary>
    private const int PRODUCE_COUNT = 3;
    private const string BRANCHES = "Branches";

    private static readonly AnimationClip Sway = new AnimationClip(2.6f, isLooping: true)
        .Rotate(BRANCHES, (0, 0), (0.65f, 3), (1.95f, -3), (2.6f, 0));

    private static readonly AnimationClip Grow = new AnimationClip(0.28f).Scale(BRANCHES, (0, 0.7f), (0.28f, 1, Curve.OutBack));

    /// <summary>
    /// Sources whose hit has been counted. Only ApplyInfo empties the set, so a source counts once
    /// even across several productions.
    /// </summary>
    private readonly HashSet<int> _ignoreDamageSourceIds = [];
    private SpriteRenderer _subSpriteRenderer = null!;
    private int _stateNo;
    private bool _isProducing;
    private bool _isDeactivated;

    public override bool ShouldReceiveDamage => !_isDeactivated;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        _ignoreDamageSourceIds.Clear();
        _isProducing = false;
        ActivateProduction();
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        // Raised by one to leave room for the branches, which are drawn one step below the sprite.
        base.UpdateSortingOrder(additionalOrder + 1);
        _subSpriteRenderer.SortingOrder = SpriteRenderer.SortingOrder - 1;
    }

    /// <summary>
    /// The hits left until the next throw: 3 for a fresh coral, 1 at stage 2.
    /// </summary>
    public int GetBulletTargetCapacity() => _isProducing || _isDeactivated ? 0 : STATE_COUNT - _stateNo;

    public void ActivateProduction()
    {
        (_isDeactivated, _stateNo) = (false, 0);
        ChangeSprite();
        PlayIdleAnimation();
    }

    public void DeactivateProduction()
    {
        _isDeactivated = true;
        ChangeSprite();
        this.PlayThenIdle(AnimationKey.CLOSE);
    }

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        // The id is added last, so a hit ignored for an earlier reason is not recorded and its
        // source can still count later.
        if (PuzzlePresenter.CurrentState == PuzzlePresenter.State.Cleared
            || _isProducing || _isDeactivated || !_ignoreDamageSourceIds.Add(damageSourceId))
        {
            callback?.Invoke();
            return;
        }

        LastDamageId = damageSourceId;
        // Damage above 1 skips stages, and any excess is lost: stage 2 plus 2 makes 4, which
        // throws once and starts again from 0.
        _stateNo += damage;
        if (_stateNo >= STATE_COUNT)
        {
            Produce(callback);
            return;
        }

        ChangeSprite();
        this.PlayThenIdle(_stateNo == 1 ? AnimationKey.GROW1 : AnimationKey.GROW2);
        PlayDamageSE();
        callback?.Invoke();
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BasicProductionPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleBasicProductionPiece>(null, coral =>
    {
        coral._subSpriteRenderer = coral.AddLayer(BRANCHES);
        coral.Animator
            .State(AnimationKey.IDLE, Sway)
            .State(AnimationKey.GROW1, Grow)
            .State(AnimationKey.GROW2, Grow)
            .State(AnimationKey.GROW3, GimmickClips.Toss)
            .State(AnimationKey.CLOSE, PieceClips.Flinch);
    });

    private void PlayDamageSE() => SEManager.Instance.Play(
        _stateNo == 1 ? "SE/DamageBasicProductionPieceParticle1" : "SE/DamageBasicProductionPieceParticle2");

    private void Produce(Action? callback)
    {
        (_isProducing, _stateNo) = (true, 0);
        PlayParticle(PuzzleParticleType.InvokeBasicProductionPieceParticle);
        // The animation step runs before the hit's callback, and both wait until the producer has
        // started its flights or given up. A null callback leaves the animation step alone.
        PuzzleBasicPieceProducer.Instance.ProduceAtRandom(Node.Position, PRODUCE_COUNT, PlayProduceAnimation + callback);
    }

    private void PlayProduceAnimation()
    {
        // The producer may close this coral while it is still looking for free slots, and a closed
        // coral must not play the toss.
        if (!_isDeactivated)
        {
            PlayParticle(PuzzleParticleType.ProduceBasicProductionPieceParticle);
            this.PlayThenIdle(AnimationKey.GROW3);
        }

        this.AfterState(AnimationKey.GROW3, FinishProduction);
    }

    private void FinishProduction()
    {
        _isProducing = false;
        // The picture from before the throw stays up until here, then falls back to the first
        // stage unless the coral has been closed.
        ChangeSprite();
    }

    private void ChangeSprite()
    {
        // The pictures are numbered from 1, so stages 0 to 2 use 1 to 3. OnDamage turns to Produce
        // at stage 3 before it could ask for a fourth.
        SpriteRenderer.Sprite = GimmickArt.Get(_isDeactivated ? "givers/reef_bare" : $"givers/reef_{_stateNo + 1}");
        _subSpriteRenderer.Sprite = _isDeactivated ? null : GimmickArt.Get($"givers/coral_{_stateNo + 1}");
    }
}
