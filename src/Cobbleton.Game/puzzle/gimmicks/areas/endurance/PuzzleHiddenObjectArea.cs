/*
 * Wears down a stack by one sack per damage source and raises Spilled when it is used up. OnDamage
 * takes single steps and ForceDelete jumps to zero; both finish in Spill.
 * GetFloorPositionAndEnduranceValue lists the cells and the endurance of the sand for whoever
 * places it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The sand sacks. Each damage source bursts one; the last spills sand over the 4 x 4 cells around them.</summary>
public sealed class PuzzleHiddenObjectArea : PuzzleArea<PuzzleHiddenObjectAreaInfo>
{
    public const int INITIAL_ENDURANCE = 5;
    public const int HIDDEN_FLOOR_ENDURANCE = 2;
    /// <summary>
    /// Equals the 4 x 4 cells from Position - 1 to Position + 2 on both axes, so it has to change
    /// along with that rectangle.
    /// </summary>
    public const int GENERATE_HIDDEN_FLOOR_COUNT = 16;

    private readonly SpriteRenderer _spriteRenderer = new();

    /// <summary>The last sack has burst; the argument is the damage source that burst it.</summary>
    public event Action<int>? Spilled;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.HiddenObjectArea;

    /// <summary>The sand that it spills, also on cells that the board does not have.</summary>
    public IEnumerable<(GridPoint Position, int Endurance)> GetFloorPositionAndEnduranceValue() =>
        from cell in new GridRect(Position - GridPoint.One, Position + GridPoint.One * 2).ToList()
        select (cell, HIDDEN_FLOOR_ENDURANCE);

    public override void Init(PuzzleHiddenObjectAreaInfo info, PuzzleStage stage)
    {
        // The record's Progress is the starting endurance, so a stack can begin with fewer than
        // five sacks.
        Init(stage, info, info.Progress);
        UpdateEndurance(info.Progress);
    }

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        if (CanIgnoreDamage(damageSourceId))
        {
            return false;
        }

        AddIgnorableDamageSourceId(damageSourceId);
        // Chosen before the endurance drops, so that the first hit on a full stack is still
        // recognisable.
        Animator.Play(EnduranceValue == INITIAL_ENDURANCE ? AnimationKey.CHANGE : AnimationKey.DAMAGE);
        UpdateEndurance(EnduranceValue - 1);
        PlayParticle(PuzzleParticleType.ChangeHiddenObjectAreaParticle);
        if (EnduranceValue <= 0)
        {
            Spill(damageSourceId);
        }

        return true;
    }

    public override void ForceDelete(GridPoint position, int damageSourceId)
    {
        // With one sack or none left, the vanish particle from Spill is enough.
        if (EnduranceValue > 1)
        {
            PlayParticle(PuzzleParticleType.ChangeHiddenObjectAreaParticle);
        }

        UpdateEndurance(0);
        Spill(damageSourceId);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleHiddenObjectArea))]
    private static Node Build()
    {
        var area = new PuzzleHiddenObjectArea();
        return area.Assemble(area._spriteRenderer.Placed());
    }

    private void UpdateEndurance(int endurance)
    {
        EnduranceValue = endurance;
        // The clamp limits the picture number to 0 to 5; EnduranceValue keeps the value as given.
        _spriteRenderer.Sprite = AreaArt.Get("sand_sacks", Math.Clamp(endurance, 0, INITIAL_ENDURANCE));
    }

    private void Spill(int damageSourceId)
    {
        PlayParticle(PuzzleParticleType.VanishHiddenObjectAreaParticle);
        Delete();
        ReportProgress(1);
        // Raised last, so listeners run after the deletion and the progress report.
        Spilled?.Invoke(damageSourceId);
    }
}
