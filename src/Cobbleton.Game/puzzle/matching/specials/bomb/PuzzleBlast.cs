/*
 * Spreads a blast over the board frame by frame. Play and PlayForAllPieceEraser choose the cells,
 * Begin measures each one's distance from the origin, and the Spread routine passes a cell to
 * Reach when the growing radius covers it. Reach sends the hit to the area gimmick of a shielded
 * cell, or else to the floor and the slot. The callback runs once the radius has covered Range.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>One wave: a disc that grows over a square of cells, damaging the near ones and shaking those further out.</summary>
public sealed class PuzzleBlast(PuzzleStage stage, int damageSourceId, bool isAllPieceEraser, Action<PuzzleBlast> callback)
{
    public PuzzleStage Stage => stage;

    public int DamageSourceId => damageSourceId;

    /// <summary>Pieces take the all-piece eraser's kind of damage in place of an explosion's.</summary>
    public bool IsAllPieceEraser => isAllPieceEraser;

    public Vector2 OccurrencePosition { get; private set; }

    /// <summary>World units from the origin to the farthest cell, on the board or not.</summary>
    public float Range { get; private set; }

    public void Play(PuzzleSlot centerSlot, PuzzleBombType bombType, bool containsCenterSlot)
    {
        var damaged = PuzzleBomb.GetExplosionRange(centerSlot.Position, bombType, isDelete: true, containsCenterSlot);
        // Except keeps a cell from being both shaken and damaged. A normal bomb without its centre
        // damages 5 x 5 - 1 = 24 cells and shakes 11 x 11 - 1 - 24 = 96.
        var shaken = PuzzleBomb.GetExplosionRange(centerSlot.Position, bombType, isDelete: false, false).Except(damaged);
        Begin(centerSlot.Node.Position, shaken, damaged);
    }

    public void PlayForAllPieceEraser(Vector2 occurrencePosition) =>
        Begin(occurrencePosition, [], stage.SlotSet.GetSlotsInBoardOrder().Select(slot => slot.Position));

    private void Begin(Vector2 origin, IEnumerable<GridPoint> shaken, IEnumerable<GridPoint> damaged)
    {
        // Set before the cells are measured, since Measure reads it.
        OccurrencePosition = origin;
        List<Cell> cells = [.. shaken.Select(cell => Measure(cell, false)), .. damaged.Select(cell => Measure(cell, true))];
        // Taken before cells off the board are dropped, so a bomb in a corner lasts as long as one
        // in the middle. Max needs at least one cell.
        Range = cells.Max(cell => cell.Distance);
        stage.StartRoutine(Spread(cells.FindAll(cell => stage.SlotSet.GetSlot(cell.Position) is not null)));
    }

    private Cell Measure(GridPoint position, bool shouldDamage) =>
        new(position, Vector2.Distance(OccurrencePosition, stage.SlotSet.SlotPositionToWorldPosition(position)), shouldDamage);

    private IEnumerator Spread(List<Cell> cells)
    {
        // Starting below zero lets a cell at distance 0 pass the first test.
        var passed = float.NegativeInfinity;
        var currentRange = 0f;
        while (passed < Range)
        {
            yield return null;
            currentRange += PuzzleAdjustValue.Instance.BombBlastSpeed * Time.Delta;
            foreach (var cell in cells)
            {
                // Each frame takes the ring beyond passed up to currentRange: from 1.0 to 1.5, a
                // cell at 1.5 is hit now and one at 1.0 is not hit again.
                if (cell.Distance > passed && cell.Distance <= currentRange && stage.SlotSet.GetSlot(cell.Position) is { } slot)
                {
                    Reach(slot, cell.ShouldDamage);
                }
            }

            passed = currentRange;
        }

        callback(this);
    }

    private void Reach(PuzzleSlot slot, bool shouldDamage)
    {
        if (shouldDamage && stage.IsShielded(slot))
        {
            stage.AreaGimmick.ApplyDamageToArea(slot.Position, damageSourceId);
            return;
        }

        if (shouldDamage)
        {
            stage.DamageFloor(slot.Position, 1, damageSourceId, false);
        }

        slot.ApplyBlast(this, shouldDamage);
    }

    private readonly record struct Cell(GridPoint Position, float Distance, bool ShouldDamage);
}
