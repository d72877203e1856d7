using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A bar that reaches from a holder over a line of cells. Each hit feeds one cell of it into the holder and frees the far cell;
/// hits that come meanwhile wait their turn. Its endurance stays at the full length throughout.
/// </summary>
/// <param name="barPicture">Drawn pointing right, one cell long; the picture with the suffix "_end" caps it.</param>
/// <param name="holderRig">Has the animations "wait" and <see cref="DamageAnimation"/>.</param>
/// <param name="damageEffect">Plays at the holder while the bar shortens.</param>
public abstract class PuzzleBarArea<T>(string barPicture, string holderRig, string damageEffect) : PuzzleArea<T>
    where T : PuzzleBarAreaInfo
{
    private const string ANIMATION_WAIT = "wait";
    private const float DAMAGE_ANIMATION_DURATION = 0.4f;
    private const float DAMAGE_VIBRATION_ANGLE = 1.5f;

    /// <summary>How far the bar reaches beyond the middle of its last cell, leaving room for the cap.</summary>
    private const float OVERHANG = 0.22f;

    private readonly Node _pivot = new("Pivot");
    private readonly Node _tip = new("Tip");
    private readonly ParticleSystem _damageParticle = new() { Effect = Effects.Get(damageEffect) };

    // Tiled back from the tip, so that the pattern travels with the bar.
    private readonly SpriteRenderer _bar = new(AreaArt.Get(barPicture) with { Pivot = new Vector2(0, 0.5f) })
    {
        DrawMode = SpriteDrawMode.Tiled,
        FlipX = true,
    };

    private T _info = null!;
    private int _length;
    private int _targetLength;

    protected SkeletonAnimation Holder { get; } = AreaArt.Figure(holderRig);

    protected abstract string DamageAnimation { get; }

    protected abstract string DamageSe { get; }

    protected abstract string VanishSe { get; }

    public override void Init(T info, PuzzleStage stage)
    {
        Init(stage, info.Position, info.GetTargetSlotPositionList(), info.Length);
        (_info, _length, _targetLength) = (info, info.Length, info.Length);

        // A bar that points left is mirrored rather than turned, which keeps its lit side up.
        var isLeft = info.Direction == DirectionType.Left;
        _pivot.LocalRotation = AreaArt.AngleOf(info.Direction);
        _pivot.LocalScale = new Vector2(1, isLeft ? -1 : 1);
        UpdateBarSize(_length);
        Holder.State.SetAnimation(0, ANIMATION_WAIT, loop: true);
    }

    public override bool IsBulletTargetAt(GridPoint position) => position == Position;

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        if (CanIgnoreDamage(damageSourceId))
        {
            return false;
        }

        AddIgnorableDamageSourceId(damageSourceId);
        _targetLength = Math.Max(0, _targetLength - 1);
        if (!IsWorking && _length > _targetLength)
        {
            StartRoutine(Shrink());
        }

        return true;
    }

    /// <summary>Completes a template, with <paramref name="ground"/> between the bar and the holder.</summary>
    protected Node AssembleBar(params ReadOnlySpan<Node> ground)
    {
        _pivot.With(_tip.With(_bar.Placed(), AreaArt.Picture($"{barPicture}_end").Placed(x: 2)));
        return Assemble([_pivot, .. ground, Holder.Placed()]).With(_damageParticle.Placed());
    }

    /// <summary>Sees the holder off and counts the bar for its goal.</summary>
    protected abstract void PlayDestroy();

    private IEnumerator Shrink()
    {
        IsWorking = true;
        Holder.State.SetAnimation(0, DamageAnimation, loop: true);
        _damageParticle.Play();
        while (_length > _targetLength)
        {
            yield return ShrinkByOneCell();
        }

        IsWorking = false;
        _damageParticle.Stop();
        if (_length > 0)
        {
            Holder.State.SetAnimation(0, ANIMATION_WAIT, loop: true);
        }
        else
        {
            Finish();
        }
    }

    private IEnumerator ShrinkByOneCell()
    {
        var freed = _info.GetPositionAt(_length);
        RemoveTargetSlot(freed);
        SEManager.Instance.PlayWithCache(DamageSe);
        yield return Tween.Progress(Node, DAMAGE_ANIMATION_DURATION, progress =>
        {
            UpdateBarSize(_length - progress);
            _pivot.LocalRotation = AreaArt.AngleOf(_info.Direction) + DAMAGE_VIBRATION_ANGLE * float.SinPi(progress * 6);
        }).Ease(Curve.Linear);

        _length--;
        if (UnLockSlotIfNeeded(freed))
        {
            Stage.StartFallingPieceDecision();
        }
    }

    private void UpdateBarSize(float cells)
    {
        var reach = cells * PuzzleSizeConfig.SLOT + OVERHANG;
        _tip.LocalPosition = new Vector2(reach, 0);
        _bar.Size = _bar.Sprite!.WorldSize with { X = reach };
    }

    private void Finish()
    {
        IsDeleted = true;
        _pivot.SetActive(false);
        UnlockSlots();
        Stage.StartFallingPieceDecision();
        PlayDestroy();
        SEManager.Instance.PlayWithCache(VanishSe);
    }
}
