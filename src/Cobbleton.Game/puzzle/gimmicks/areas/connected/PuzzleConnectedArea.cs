/*
 * Lays out a group of cells as one ground mesh plus a cover view per cell, and keeps the endurance
 * in those views. Derived classes create the views and decide when a hit counts; they call
 * ApplyDamage for its effects and Vanish when the area is finished. Vanish sets IsWorking first,
 * and IsDeleted follows in Remove, once the animation has ended.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>A free-form group of cells on one shared ground, with a cover on each cell that takes the hits there.</summary>
/// <param name="ground">The tile sheet of the ground; see <see cref="PuzzleAutoTileSpriteAtlas"/>.</param>
public abstract class PuzzleConnectedArea<TInfo>(string ground) : PuzzleArea<TInfo>
    where TInfo : PuzzleConnectedAreaInfo
{
    private const float DAMAGE_SHAKE_DURATION = 0.3f;
    private const float DAMAGE_SHAKE_STRENGTH = 0.04f;

    private static readonly AnimationClip _vanish = new AnimationClip(0.55f).Fade(AreaArt.BODY, (0.3f, 1), (0.55f, 0));

    private Tween? _damageTween;

    protected Dictionary<GridPoint, PuzzleConnectedAreaSlotView> SlotViews { get; } = [];

    public override void Init(TInfo info, PuzzleStage stage)
    {
        // The area sits at grid zero because the mesh and the covers are placed by board position.
        // The endurance of 1 is not what GetEnduranceAt reads; that comes from SlotViews.
        Init(stage, GridPoint.Zero, info.Positions, enduranceValue: 1);
        Animator.State(AnimationKey.VANISH, _vanish);
        Body.AddChild("Ground", PuzzleAutoTiledMeshHelper.GenerateMesh(info.Positions, new(AreaArt.Get(ground))));
        foreach (var position in info.Positions)
        {
            var view = SlotViews[position] = CreateSlotView();
            Body.AddChild(view.Assemble()).Position = stage.SlotSet.SlotPositionToWorldPosition(position);
        }
    }

    public override bool CanTakeDamage(GridPoint position) => !IsDeleted && GetEnduranceAt(position) > 0;

    /// <summary>
    /// A cell outside the group reads as 0, so CanTakeDamage refuses it without a separate check.
    /// </summary>
    public override int GetEnduranceAt(GridPoint position) => SlotViews.GetValueOrDefault(position)?.Endurance ?? 0;

    protected abstract PuzzleConnectedAreaSlotView CreateSlotView();

    /// <summary>
    /// Does not test whether this source has already hit the cell; that check is left to the
    /// caller.
    /// </summary>
    protected void ApplyDamage(PuzzleConnectedAreaSlotView view, int damage, int damageSourceId, PuzzleParticleType particle)
    {
        view.PlayDamage(damage, damageSourceId);
        PlayParticle(particle, view.Node.Position);
        RecordDamageId(damageSourceId);
        PlayDamageShake();
    }

    protected void Vanish(PuzzleParticleType particle)
    {
        IsWorking = true;
        foreach (var view in SlotViews.Values)
        {
            PlayParticle(particle, view.Node.Position);
        }

        SEManager.Instance.Play(AssetAddressUtility.SeNameToAddress(particle.ToString()));
        PlayVanish(Remove);
    }

    protected override void Remove()
    {
        IsDeleted = true;
        base.Remove();
    }

    private void PlayDamageShake()
    {
        // Finishes a shake still in progress, so that two tweens do not move the body at once.
        _damageTween?.Complete();
        _damageTween = Body.Shake(DAMAGE_SHAKE_DURATION, new Vector2(DAMAGE_SHAKE_STRENGTH));
    }
}
