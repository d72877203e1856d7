/*
 * Picks at random among boosters, swaps made without checking for a match, and useful moves,
 * falling back to the useful ones whenever the rarer kinds find no target.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Plays to find faults: it also swaps in vain, fires special pieces, uses boosters and does not always wait.</summary>
public sealed class RandomPolicy(RandomSource random) : IPolicy
{
    private const float BOOSTER_SHARE = 0.06f;
    private const float BLIND_SWAP_SHARE = 0.08f;
    private const float HASTY_SHARE = 0.35f;

    /// <summary>
    /// One draw decides: below 0.06 a booster, below 0.14 a blind swap, otherwise a useful move.
    /// </summary>
    public PlayerAction? Choose(IPlay play) => random.Value switch
    {
        < BOOSTER_SHARE => ChooseBooster(play.Stage),
        < BOOSTER_SHARE + BLIND_SWAP_SHARE => ChooseBlindSwap(play.Stage),
        _ => null,
    } ?? Pick<PlayerAction>(
        [.. PlayerAction.UsefulSwaps(play.Stage).Select(move => move.Swap), .. PlayerAction.Taps(play.Stage)]);

    public float? ChooseHaste() => random.Value < HASTY_SHARE ? random.Range(0.1f, 1f) : null;

    /// <summary>
    /// The cast needs the enum's values to run from 0 without gaps.
    /// </summary>
    private PlayerAction? ChooseBooster(PuzzleStage stage) =>
        Pick([.. stage.SlotSet.Slots.Where(slot => PuzzleSubItemPlayer.CanEraseSlot(stage, slot))]) is { } target
            ? new PlayerAction.Booster(
                (PuzzleSubItemType)random.Range(0, Enum.GetValues<PuzzleSubItemType>().Length), target.Position)
            : null;

    /// <summary>
    /// Nothing checks that the swap matches or is allowed, so the board may refuse it.
    /// </summary>
    private PlayerAction? ChooseBlindSwap(PuzzleStage stage) =>
        Pick([.. stage.SlotSet.Slots.Where(slot => slot.Piece is not null)]) is { } from
        && Pick([.. stage.SlotSet.NeighboursOf(from)]) is { } to
            ? new PlayerAction.Swap(from.Position, to.Position)
            : null;

    /// <summary>
    /// Null on an empty list, which lets callers fall through.
    /// </summary>
    private T? Pick<T>(List<T> choices)
        where T : class => choices.Count > 0 ? choices[random.Range(0, choices.Count)] : null;
}
