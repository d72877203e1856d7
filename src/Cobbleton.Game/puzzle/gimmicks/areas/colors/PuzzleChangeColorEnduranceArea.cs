/*
 * Runs a six-lamp area whose lamps share one colour, kept as an index into the colours of its
 * record. ProcessTurn moves the index on, and an accepted hit puts out the lit lamp with the
 * highest index. At zero endurance the area counts as deleted at once, while a routine holds back
 * its removal until the animations have ended.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The lighthouse. Its six lamps share a colour that steps on after every move; a match of that colour beside it, or any hit
/// without a colour, puts one out.
/// </summary>
public sealed class PuzzleChangeColorEnduranceArea : PuzzleArea<PuzzleChangeColorEnduranceAreaInfo>
{
    public const int ENDURANCE = 6;

    private readonly PuzzleChangeColorEnduranceAreaSubView[] _lamps = [new(), new(), new(), new(), new(), new()];
    private MatchingPuzzlePieceType[] _colors = [];
    private int _currentColorIndex;

    public MatchingPuzzlePieceType CurrentColorType => _colors[_currentColorIndex];

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.ChangeColorEnduranceArea;

    public override void Init(PuzzleChangeColorEnduranceAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info, ENDURANCE);
        _colors = info.ColorTypes;
        ShowColor();
    }

    public void ProcessTurn()
    {
        // Wraps round to the first colour: with three colours, index 2 becomes (2 + 1) % 3 = 0.
        // The record must supply at least one colour.
        _currentColorIndex = (_currentColorIndex + 1) % _colors.Length;
        ShowColor();
    }

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        if (CanIgnoreDamage(damageSourceId))
        {
            return false;
        }

        // Remembering the source keeps one blast that reaches several cells of the area from
        // putting out several lamps.
        AddIgnorableDamageSourceId(damageSourceId);
        PutOut(1);
        return true;
    }

    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) => color == CurrentColorType;

    public override bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        pieceInfo.PieceType == PuzzlePieceType.BasicPiece && base.OnAdjacentMatch(position, pieceInfo, damageSourceId);

    public override void ForceDelete(GridPoint position, int damageSourceId) => PutOut(EnduranceValue);

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleChangeColorEnduranceArea))]
    private static Node Build()
    {
        var area = new PuzzleChangeColorEnduranceArea();
        var lamps = area._lamps.Select((lamp, index) => lamp.Assemble(index % 2 == 0 ? -78 : 78, index / 2 * 56 - 54));
        return area.Assemble([AreaArt.Picture("lighthouse").Placed(), .. lamps]);
    }

    private void ShowColor() => Array.ForEach(_lamps, lamp => lamp.ChangeColor(CurrentColorType));

    private void PutOut(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The decrement comes first, so endurance 6 puts out lamp 5 and leaves 5. A count
            // above the current endurance would index below zero and throw.
            _lamps[--EnduranceValue].Destroy();
        }

        if (EnduranceValue > 0)
        {
            Animator.Play(AnimationKey.CHANGE);
        }
        else
        {
            (IsDeleted, IsWorking) = (true, true);
            StartRoutine(Vanish());
        }

        ReportProgress(count);
    }

    private IEnumerator Vanish()
    {
        PlayParticle(PuzzleParticleType.VanishChangeColorEndureAreaParticle);
        yield return Animator.Play(AnimationKey.VANISH, callback: null);
        // Lamps switch their own nodes off when their destroy animation completes, so removal
        // waits for the last of them.
        yield return Wait.While(() => Array.Exists(_lamps, lamp => lamp.Node.IsActive));
        Remove();
    }
}
