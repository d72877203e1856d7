/*
 * Treats the endurance as a lid plus ten bottles and derives from it what is visible. The first
 * hit spends the lid and remembers its source; later hits collect bottles, with a limit per bomb.
 * Both go through TakeHit, which updates the picture and breaks the crate at zero, while
 * ForceDelete goes there directly and reports the bottles that were left.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The lemonade crate. The first hit takes its lid off; each hit after that collects one of its ten bottles.</summary>
public sealed class PuzzleEnduranceArea : PuzzleArea<PuzzleEnduranceAreaInfo>
{
    public const int GOAL_TARGET_COUNT = 10;
    /// <summary>
    /// One hit for the lid on top of the ten bottles makes 11.
    /// </summary>
    public const int INITIAL_ENDURANCE = GOAL_TARGET_COUNT + 1;
    public const int MAX_BOMB_DAMAGE_AT_ONCE = 4;

    private const int BOTTLES_PER_SHELF = 5;

    private readonly Node _cover = AreaArt.Picture("crate_lid").Placed();
    private readonly Node[] _bottles = [.. Enumerable.Range(0, GOAL_TARGET_COUNT).Select(BuildBottle)];
    /// <summary>
    /// Hits so far by bomb source. A bomb that reaches six cells of the open crate collects four
    /// bottles, and its fifth and sixth hits are refused.
    /// </summary>
    private readonly Dictionary<int, int> _damageCounts = [];
    private int? _coverDamageSourceId;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.EnduranceArea;

    public override void Init(PuzzleEnduranceAreaInfo info, PuzzleStage stage) => Init(stage, info, INITIAL_ENDURANCE);

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        // Full endurance means that the lid is still on. Taking it off returns false and reports
        // no progress, since no bottle is collected.
        if (EnduranceValue == INITIAL_ENDURANCE)
        {
            _coverDamageSourceId = damageSourceId;
            TakeHit(PuzzleParticleType.EndureAreaDamageOutsideParticle);
            return false;
        }

        // The source that took the lid off gets no bottle from its other cells. This test comes
        // first, so those hits do not add to the bomb count either.
        if (damageSourceId == _coverDamageSourceId || !TryCountBombHit(damageSourceId))
        {
            return false;
        }

        TakeHit(PuzzleParticleType.EndureAreaDamageInsideParticle);
        ReportProgress(1);
        return true;
    }

    public override void ForceDelete(GridPoint position, int damageSourceId)
    {
        // Must be read before the endurance is cleared. With the lid on, Math.Min(11, 10) gives
        // 10, as the lid is no bottle; with 3 left it gives 3.
        var bottles = Math.Min(EnduranceValue, GOAL_TARGET_COUNT);
        UpdateEndurance(0);
        Break();
        ReportProgress(bottles);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleEnduranceArea))]
    private static Node Build()
    {
        var area = new PuzzleEnduranceArea();
        return area.Assemble([AreaArt.Picture("crate").Placed(), .. area._bottles, area._cover]);
    }

    private static Node BuildBottle(int index)
    {
        // Five places to a shelf, centred on the third: index 7 is shelf 1, place 2, at (0, 34).
        var (shelf, place) = Math.DivRem(index, BOTTLES_PER_SHELF);
        return AreaArt.Picture("crate_bottle").Placed((place - 2) * 26, shelf * 67 - 33);
    }

    // Other sources are not remembered: a match or a rocket that reaches two cells of the crate collects two bottles.
    private bool TryCountBombHit(int damageSourceId) =>
        !PuzzleGimmickDamageSourceId.IsBomb(damageSourceId)
        || (_damageCounts[damageSourceId] = _damageCounts.GetValueOrDefault(damageSourceId) + 1) <= MAX_BOMB_DAMAGE_AT_ONCE;

    private void TakeHit(PuzzleParticleType particle)
    {
        UpdateEndurance(EnduranceValue - 1);
        if (EnduranceValue > 0)
        {
            Animator.Play(AnimationKey.CHANGE);
            PlayParticle(particle);
        }
        else
        {
            Break();
        }
    }

    private void UpdateEndurance(int endurance)
    {
        EnduranceValue = endurance;
        // At 11 the lid shows; at 10 it is hidden with all bottles in place; at 9 the bottle with
        // index 9 disappears.
        _cover.SetActive(endurance > GOAL_TARGET_COUNT);
        foreach (var (index, bottle) in _bottles.Index())
        {
            bottle.SetActive(index < endurance);
        }
    }

    private void Break()
    {
        PlayParticle(PuzzleParticleType.VanishEndureAreaDamageOutsideParticle);
        PlayParticle(PuzzleParticleType.EndureAreaDamageInsideParticle);
        Delete();
    }
}

public sealed class PuzzleEnduranceAreaSet()
    : PuzzleAreaSet<PuzzleEnduranceArea, PuzzleEnduranceAreaInfo>(PuzzleEtcGimmickType.EnduranceArea, PuzzleGoalType.EndureArea);
