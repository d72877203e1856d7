/*
 * Tests the tools that play and inspect boards without a person. Random runs go through
 * PlayAtRandom, which invents a stage and hands it to Autoplay; the result carries any fault found
 * and can be compared between runs. The other tests ask the goal policy for a single move and
 * damage sound boards on purpose to see that the inspector reports it.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(30, true)]
    [InlineData(60, true)]
    public void Random_play_on_made_up_boards_finds_no_fault(int fps, bool hasGimmicks) =>
        Assert.All(Enumerable.Range(fps, 8), number => Assert.Null(PlayAtRandom(number, hasGimmicks, seed: 1, fps).Fault));

    [Fact]
    public void Same_seed_gives_the_same_play()
    {
        // Wall time differs from run to run, so it is zeroed before whole results are compared.
        var first = PlayAtRandom(7, hasGimmicks: true, seed: 5, fps: 60) with { WallSeconds = 0 };

        Assert.NotEqual(first.GameSeconds, PlayAtRandom(7, hasGimmicks: true, seed: 6, fps: 60).GameSeconds);
        Assert.Equal(first, PlayAtRandom(7, hasGimmicks: true, seed: 5, fps: 60) with { WallSeconds = 0 });
    }

    [Theory]
    [InlineData("blue", 0)]
    [InlineData("red", 4)]
    public void Goal_policy_takes_the_match_whose_colour_opens_a_parcel(string color, int expectedColumn)
    {
        using var play = TestPlay.Start(moves: 5, settings: $"p = parcel:{color}\ngoal parcel", rows: """
            B Y G - R G Y
            G B B - Y R R
            p - - - p - -
            """);

        // Both parcels want the same colour. Swapping the upper two pieces of column 0 lines up
        // blues over the left parcel, and the same in column 4 lines up reds over the right one.
        var swap = Assert.IsType<PlayerAction.Swap>(new GoalPolicy(new(1)).Choose(play.Play));

        Assert.Equal(expectedColumn, swap.From.X);
    }

    [Fact]
    public void Inspector_notices_what_is_out_of_order()
    {
        (Action<TestPlay> Damage, string Fault)[] cases =
        [
            (play => play.Slot((0, 0)).ResetPiece(), "could fall"),
            (play => play.Slot((0, 0)).Lock(PuzzleSlotLockType.Match), "still locked"),
            (play => play.Piece((0, 0))!.Node.LocalPosition = new(0.1f, 0), "off centre"),
            (play => PuzzlePieceGenerator.Instance.GetBomb(), "leaked"),
            (play => play.Slot((2, 0)).ChangePiece(
                PuzzlePieceGenerator.Instance.GetMatchingPiece(MatchingPuzzlePieceType.Red)), "match"),
            (play => play.Slot((2, 1)).ResetPiece(), "goal"),
        ];
        foreach (var (damage, fault) in cases)
        {
            // Every case gets a fresh board, and Settle has already found it free of faults, so
            // the reported fault comes from the damage alone.
            using var play = TestPlay.Start(moves: 5, "G B crate\nR R Y", "goal crate").Settle();
            damage(play);
            Assert.Contains(fault, BoardInspector.FindFault(play.Play));
        }
    }

    private static PlayResult PlayAtRandom(int number, bool hasGimmicks, int seed, int fps)
    {
        // The seed does not shape the board, only the play on it.
        var stage = StageSource.Parse("", StageInventor.Write(number, hasGimmicks))[0];
        return Autoplay.Run(stage.Name, stage.Setting, seed, fps, random => new RandomPolicy(random));
    }
}
