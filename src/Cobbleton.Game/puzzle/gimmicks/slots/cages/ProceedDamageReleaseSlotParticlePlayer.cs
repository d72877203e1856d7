namespace Cobbleton.Game.Puzzle;

/// <summary>The splinters of a cage: fresh green from a whole one, dry from the last bars.</summary>
public sealed class ProceedDamageReleaseSlotParticlePlayer : PuzzleReuseParticlePlayer
{
    public void SetProgress(int progress) =>
        Tint = Color.Rgb(progress < PuzzleDamageReleaseSlot.PROGRESS_MAX ? 0xc4dc6au : 0xeee49au);

    [Template(TEMPLATE_FOLDER + nameof(PuzzleParticleType.ProceedDamageReleaseSlotParticle))]
    private static Node BuildSplinters() =>
        Build(PuzzleParticleType.ProceedDamageReleaseSlotParticle, new ProceedDamageReleaseSlotParticlePlayer());
}
