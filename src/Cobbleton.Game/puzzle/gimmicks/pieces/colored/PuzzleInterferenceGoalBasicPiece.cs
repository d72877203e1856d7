namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A jellyfish. It swallows the plain pieces matched with it, so they count for nothing; a blast frees its own.
/// </summary>
public sealed class PuzzleInterferenceGoalBasicPiece : MatchingPuzzleGimmickPiece
{
    private const string MATCH_SOUND = "SE/MatchInterferenceGoalBasicPiece";

    private SpriteRenderer _basicPieceRenderer = null!;

    public bool IsMatch { get; set; }

    /// <summary>It was a plain piece until a match with a jellyfish swallowed it.</summary>
    public bool IsChangedWithBasicPiece { get; set; }

    /// <summary>A second blast reached it before the first had finished, and takes the piece that it frees.</summary>
    public bool IsMultipleDamage { get; private set; }

    public void SetMultipleDamage() => IsMultipleDamage = true;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        IsMatch = IsChangedWithBasicPiece = IsMultipleDamage = false;
        _basicPieceRenderer.Sprite = CommonSpriteProvider.Instance.GetBasicPieceSprite(MatchingPieceType);
    }

    public override void ResetState()
    {
        base.ResetState();
        HideBasicPieceRenderer();
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder + 1);
        _basicPieceRenderer.SortingOrder = SpriteRenderer.SortingOrder - 1;
    }

    public void PlayAppearAnimation(Action callback)
    {
        _basicPieceRenderer.Enabled = true;
        PlayAnimationAndParticle(AnimationKey.APPEAR, PuzzleParticleType.AppearInterferenceGoalBasicPieceParticle);
        this.AfterState(AnimationKey.APPEAR, HideBasicPieceRenderer + callback);
    }

    public override void PlayMatchAnimation(Action? callback)
    {
        SEManager.Instance.Play(MATCH_SOUND);
        base.PlayMatchAnimation(callback);
    }

    public override void PlayMatchUnderBlockAnimation(PuzzlePieceType topPieceType, Action? callback)
    {
        SEManager.Instance.Play(MATCH_SOUND);
        base.PlayMatchUnderBlockAnimation(topPieceType, callback);
    }

    public override void OnReceiveDamage(
        PuzzleSlot slot, bool isAllPieceEraser, bool isBomb, bool shouldPlayParticle, Action? callback)
    {
        StopLandingIfNeeded();
        _basicPieceRenderer.Enabled = true;
        base.OnReceiveDamage(slot, isAllPieceEraser, isBomb, shouldPlayParticle, callback);
    }

    public override void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        OnReceiveDamage(slot, isAllPieceEraser: false, isBomb: true, shouldPlayParticle: true, unlockAction + deletePieceAction);

    public override void OnReceiveEtcDamage(
        PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback) =>
        OnReceiveDamage(slot, isAllPieceEraser: false, isBomb: true, shouldPlayParticle, callback);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.InterferenceGoalBasicPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleInterferenceGoalBasicPiece>("critters/jellyfish", jellyfish =>
    {
        // Beside the body, so that it stays put while the jellyfish grows over it or bursts.
        jellyfish._basicPieceRenderer = jellyfish.Animator.Node.AddChild("Plain", PieceTemplate.CreateRenderer(null));
        jellyfish.Animator.State(AnimationKey.IDLE, GimmickClips.Breathe);
    });

    private void HideBasicPieceRenderer() => _basicPieceRenderer.Enabled = false;
}
