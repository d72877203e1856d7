/*
 * Holds a list of coloured jars and takes one away for each hit that counts. Adjacent matches name
 * the colour themselves, while other damage borrows the colour of a random remaining jar; both
 * then go through ApplyDamageIfNeeded. Collect lowers the list and the endurance together and
 * deletes the area at zero, and its callers report the progress.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The jam shelf. A match beside it collects the jar of its own colour; any other hit collects one at random.</summary>
public sealed class PuzzleColorEnduranceArea : PuzzleArea<PuzzleColorEnduranceAreaInfo>
{
    public const int INITIAL_ENDURANCE = PuzzleColorEnduranceAreaInfo.PART_COUNT;

    private readonly List<PuzzleColorEnduranceAreaSubView> _jars = [];

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.ColorEnduranceArea;

    public override void Init(PuzzleColorEnduranceAreaInfo info, PuzzleStage stage)
    {
        // Endurance starts at PART_COUNT and drops with each jar, so the record needs that many
        // colours for both to run out together.
        Init(stage, info, INITIAL_ENDURANCE);
        foreach (var (index, color) in info.ColorTypes.Index())
        {
            var jar = new PuzzleColorEnduranceAreaSubView(PuzzleColorEnduranceAreaInfo.ToMatchingType(color));
            // Even indices go left and odd ones right, two to a row: index 2 lands at (-32, -37).
            Body.AddChild(jar.Assemble(index % 2 == 0 ? -32 : 32, index < 2 ? 29 : -37));
            _jars.Add(jar);
        }
    }

    public override bool OnDamage(GridPoint position, int damageSourceId) =>
        !CanIgnoreDamage(damageSourceId) && ApplyDamageIfNeeded(_jars.GetAtRandom().CurrentColor, damageSourceId);

    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) => _jars.Exists(jar => jar.CurrentColor == color);

    /// <summary>
    /// The cheap filters come first, so a piece without a jar colour, or a source already counted,
    /// does not even shake the jars.
    /// </summary>
    public override bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        PuzzlePieceUtility.IsMatchingPieceType(pieceInfo.PieceType)
        && PuzzleColorEnduranceAreaInfo.TryColorFromMatchingType(pieceInfo.MatchingPieceType, out _)
        && !CanIgnoreDamage(damageSourceId)
        && ApplyDamageIfNeeded(pieceInfo.MatchingPieceType, damageSourceId);

    public override void ForceDelete(GridPoint position, int damageSourceId)
    {
        // Read before the loop, because Collect brings EnduranceValue down as it goes.
        var count = EnduranceValue;
        while (_jars.Count > 0)
        {
            Collect(_jars[0]);
        }

        ReportProgress(count);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleColorEnduranceArea))]
    private static Node Build() => new PuzzleColorEnduranceArea().Assemble(AreaArt.Picture("jam_shelf").Placed());

    private bool ApplyDamageIfNeeded(MatchingPuzzlePieceType color, int damageSourceId)
    {
        // Runs before the search, so a match of a colour no longer on the shelf still shakes the
        // jars, but it returns false and its source is not remembered.
        _jars.ForEach(jar => jar.PlayParentDamageAnimation());
        if (_jars.Find(jar => jar.CurrentColor == color) is not { } matching)
        {
            return false;
        }

        Collect(matching);
        AddIgnorableDamageSourceId(damageSourceId);
        ReportProgress(1);
        return true;
    }

    private void Collect(PuzzleColorEnduranceAreaSubView jar)
    {
        _jars.Remove(jar);
        jar.Node.SetActive(false);
        var splash = PlayParticle(PuzzleParticleType.DamageColorEndureAreaParticle, jar.Node.Position);
        (splash as MatchingPieceParticlePlayer)?.SetMatchingPieceType(jar.CurrentColor);
        if (--EnduranceValue > 0)
        {
            Animator.Play(AnimationKey.CHANGE);
        }
        else
        {
            PlayParticle(PuzzleParticleType.VanishColorEndureAreaParticle);
            Delete();
        }
    }
}

public sealed class PuzzleColorEnduranceAreaSet() : PuzzleAreaSet<PuzzleColorEnduranceArea, PuzzleColorEnduranceAreaInfo>(
    PuzzleEtcGimmickType.ColorEnduranceArea, PuzzleGoalType.ColorEndureArea);
