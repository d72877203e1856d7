/*
 * Runs a rectangular area that collects pieces of one colour and then opens. Init sizes the tent
 * and cage from the info's bounds; after that, the base class calls OnArrived as pieces land.
 * Arrivals before the last only play a reaction, while the last starts BeginRelease, which rolls
 * up the cloth, unlocks the slots and hides the node, in that order. The roll-up is started by an
 * event inside the vanish clip and handed back to the routine through _rollUp.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The parrot's tent: a rectangle that stays closed until enough pieces of the parrot's colour have flown to its cage.
/// </summary>
public sealed class PuzzleConditionReleaseArea : PuzzleCollectingArea<PuzzleConditionReleaseAreaInfo>
{
    private const string CAGE = "Cage";
    private const string PLATE = "Plate";
    private const float ROLL_UP_SECONDS = 0.4f;

    /// <summary>The height of the cage with its plate, in world units.</summary>
    private const float CAGE_HEIGHT = 1.35f;

    private static readonly AnimationClip _arrived = new AnimationClip(0.2f).Scale(PLATE, (0, 1), (0.07f, 1.2f), (0.2f, 1));

    /// <summary>
    /// The plate shrinks away in 0.25 s and the roll-up starts at 0.2 s. The clip finds its target
    /// by node name, so the plate must be named PLATE in Build.
    /// </summary>
    private static readonly AnimationClip _vanish = new AnimationClip(0.45f)
        .Scale(PLATE, (0, 1), (0.25f, 0, Curve.InBack))
        .Event(0.2f, nameof(HideMask));

    private readonly SpriteRenderer _mask = new(Sprite.White) { MaskMode = MaskMode.Mask };
    private readonly SpriteRenderer _cloth = new(AreaArt.Get("tent_cloth"))
    {
        DrawMode = SpriteDrawMode.Tiled,
        MaskMode = MaskMode.VisibleInside,
    };

    private readonly SpriteRenderer _frame = new(AreaArt.Get("tent_frame")) { DrawMode = SpriteDrawMode.Sliced };
    private readonly PuzzleConditionReleaseAreaCage _cage = new();
    private readonly Node _cageRoot = new(CAGE);
    /// <summary>
    /// Null until the vanish clip fires its event, so BeginRelease may read it only after that clip
    /// has been played.
    /// </summary>
    private Tween? _rollUp;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.ConditionReleaseArea;

    protected override PuzzleSortingLayerType SortingLayerType => PuzzleSortingLayerType.ConditionReleaseArea;

    protected override Vector2 MatchTargetPosition => _cage.Node.Position;

    public override void Init(PuzzleConditionReleaseAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info.MinPosition, info.GetTargetSlotPositionList(), info.TargetPieceType, info.TargetPieceNum);
        Node.Position = stage.SlotSet.GetCenterPosition(info.MinPosition, info.MaxPosition);

        var size = new Vector2(info.Bounds.Columns, info.Bounds.Rows) * PuzzleSizeConfig.SLOT;
        // The cloth is slightly smaller than the slots it covers and the frame slightly larger, so
        // the frame overlaps the cloth's edge.
        _mask.Size = _cloth.Size = size - new Vector2(0.06f);
        _frame.Size = size + new Vector2(0.02f);
        // Fits the cage to the shorter side: a side of 1.35 gives scale 1, 0.9 would give 0.67 and
        // is raised to 0.7, and 2.7 would give 2 and is cut to 1.15.
        _cageRoot.LocalScale = new Vector2(Math.Clamp(MathF.Min(size.X, size.Y) / CAGE_HEIGHT, 0.7f, 1.15f));

        _cage.Initialize(info.TargetPieceType);
        // The handler ignores which event fired, so an event added to another clip of this
        // animator would roll up the cloth too.
        Animator.EventFired += _ => HideMask();
    }

    /// <summary>Takes the tent's mask out of the way of the productions that follow a play.</summary>
    public void DisableMask()
    {
        _mask.Enabled = false;
        // With the mask off, VisibleInside would leave the cloth nothing to show in;
        // VisibleOutside keeps it drawn.
        _cloth.MaskMode = MaskMode.VisibleOutside;
    }

    protected override void OnArrived()
    {
        SEManager.Instance.Play("SE/ArriveConditionReleaseArea");
        if (RemainTargetCount > 0)
        {
            Animator.Play(AnimationKey.ARRIVED);
            _cage.PlayDamage();
        }
        else
        {
            StartRoutine(BeginRelease());
        }
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleConditionReleaseArea))]
    private static Node Build()
    {
        var area = new PuzzleConditionReleaseArea();
        area.Animator.State(AnimationKey.ARRIVED, _arrived).State(AnimationKey.VANISH, _vanish);
        var plate = area.AssembleCountPlate(y: -42);
        plate.Name = PLATE;

        // In a group of its own, the mask cuts the cloth and nothing else.
        var blind = new Node("Blind").With(new SortingGroup()).With(area._mask.Placed(), area._cloth.Placed());
        return area.Assemble(blind, area._frame.Placed(), area._cageRoot.With(area._cage.Assemble(0, 12), plate));
    }

    private IEnumerator BeginRelease()
    {
        (IsDeleted, IsWorking) = (true, true);
        _cage.PlayDelete();
        PlayParticle(PuzzleParticleType.VanishConditionReleaseAreParticle).ParticleSystem.ShapeBounds =
            Rect.Around(Vector2.Zero, _cloth.Size!.Value * Screen.PIXELS_PER_UNIT);

        yield return Animator.Play(AnimationKey.VANISH, callback: null);
        // The tween starts at 0.2 s and lasts 0.4 s, so it outlives the 0.45 s clip by about 0.15
        // s. The slots open only after the cloth is out of the way.
        yield return _rollUp;
        FinishRelease();

        // Play can resume while the parrot is still leaving; the node must stay active until then,
        // or its exit would be cut off.
        yield return Wait.Until(() => _cage.IsFinishDeleting);
        Node.SetActive(false);
    }

    private void HideMask()
    {
        _frame.TweenAlpha(0, ROLL_UP_SECONDS);
        // Despite the method's name the mask stays put: the cloth slides up by its own full
        // height, out of the mask's window, and so seems to roll up from the bottom.
        _rollUp = _cloth.Node.TweenLocalY(_cloth.Size!.Value.Y, ROLL_UP_SECONDS).Ease(Curve.InQuad);
    }
}

public sealed class PuzzleConditionReleaseAreaSet()
    : PuzzleCollectingAreaSet<PuzzleConditionReleaseArea, PuzzleConditionReleaseAreaInfo>(
        PuzzleEtcGimmickType.ConditionReleaseArea)
{
    public void DisableMask() => Areas.ForEach(area => area.DisableMask());
}
