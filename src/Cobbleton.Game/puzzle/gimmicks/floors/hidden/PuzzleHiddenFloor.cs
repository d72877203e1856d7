namespace Cobbleton.Game.Puzzle;

/// <summary>One cell of sand, one to three layers deep.</summary>
public sealed class PuzzleHiddenFloor : PuzzleAppearingFloor
{
    public const string TEMPLATE_PATH = AreaArt.TEMPLATE_FOLDER + nameof(PuzzleHiddenFloor);

    public event Action<PuzzleHiddenFloor>? Deleted;

    protected override PuzzleSortingLayerType FloorLayer => PuzzleSortingLayerType.HideFloor1;

    protected override PuzzleParticleType VanishParticle => PuzzleParticleType.VanishHiddenFloorParticle;

    // Two looks in a chequer pattern keep a field of sand from looking stamped.
    protected override Sprite GetSprite(int enduranceValue) =>
        AreaArt.Get($"sand_{enduranceValue}{(int.IsEvenInteger(Position.X + Position.Y) ? 'a' : 'b')}");

    protected override void OnDelete() => Deleted?.Invoke(this);

    [Template(TEMPLATE_PATH)]
    private static Node Build() => Build<PuzzleHiddenFloor>();
}
