/*
 * Checks what lies under the pieces: moss, sand and buried treasures. Sand is worn down either
 * directly through DamageFloor, where a source id and the force flag decide whether a hit counts,
 * or by erasing the piece above it. The sack tests combine this with an area that spills new sand
 * when it opens, so goal counts and sand depth are read separately.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class HiddenFloorTests
{
    [Fact]
    public void A_hit_wears_down_moss_before_sand_and_a_source_counts_once()
    {
        using var play = TestPlay.Start(5, "R+moss+sand3 crate1+sand1");
        var source = PuzzleGimmickDamageSourceId.GenerateId();

        // Two points of damage take the moss and then one layer of sand, 3 to 2. The repeat with
        // the same source changes nothing.
        play.Stage.DamageFloor((0, 0), 2, source, forceDamage: false);
        play.Stage.DamageFloor((0, 0), 2, source, forceDamage: false);
        Assert.False(play.Stage.FloorGimmick.ExistBreedingFloor((0, 0)));
        Assert.Equal(2, play.Sand((0, 0)));

        // The crate shields its sand unless damage is forced. The refused hit does not use up the
        // source, so the same one works when forced.
        play.Stage.DamageFloor((1, 0), 1, source, forceDamage: false);
        Assert.Equal(1, play.Sand((1, 0)));
        play.Stage.DamageFloor((1, 0), 1, source, forceDamage: true);
        Assert.Equal(0, play.Sand((1, 0)));
    }

    [Fact]
    public void A_treasure_counts_when_its_last_sand_is_gone_and_the_board_waits_for_its_flight()
    {
        using var play = TestPlay.Start(5, "t+R t+G", "goal treasure 1\nt = treasure sand1");

        play.UseBooster(PuzzleSubItemType.EraseOnePiece, (0, 0)).Settle();
        Assert.False(play.Goals.IsCleared);

        play.UseBooster(PuzzleSubItemType.EraseOnePiece, (1, 0)).Settle();
        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void The_sand_goal_stays_open_until_the_sacks_have_spilled_and_their_sand_is_gone_too()
    {
        using var play = TestPlay.Start(5, """
            a a _+sand1 - _+sand1
            a a _+sand1 - -
            """, "goal sand\na = sacks1");
        // Removes all the sand laid out at the start. The goal must stay open because the sacks
        // still hold more.
        Brush(play, (4, 1), (2, 0), (2, 1));
        Assert.False(play.Goals.IsCleared);

        var source = PuzzleGimmickDamageSourceId.GenerateBombId();
        play.Blast((0, 0), source);
        // The source that opened the sacks cannot wear down the sand they spilled, even when
        // forced: (0, 0) keeps both layers.
        play.Rest().Stage.DamageFloor((0, 0), 1, source, forceDamage: true);
        Assert.Equal((6, 2), (play.GoalLeft(), play.Sand((0, 0))));

        Brush(play, [.. new GridRect((0, 0), (2, 1)).ToList()]);
        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void Spilled_sand_deepens_thin_sand_without_adding_to_the_goal()
    {
        using var play = TestPlay.Start(5, "a a _+sand1\na a _+sand3", "goal sand\na = sacks1");

        play.BlastRepeatedly((0, 0), 1).Rest();

        // Spilling brings sand up to two layers: 1 becomes 2, while 3 stays 3. The goal counts
        // cells, not layers: four under the sacks and two beside them make 6.
        Assert.Equal((2, 3, 6), (play.Sand((2, 1)), play.Sand((2, 0)), play.GoalLeft()));
    }

    /// <summary>
    /// The anchor (4, 5) stays a corner of the rectangle. The length runs in the given direction
    /// and the width to the left of it: size 1 facing Top covers x 3 to 4 and y 5 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, DirectionType.Right, 4, 5, 5, 5)]
    [InlineData(0, DirectionType.Bottom, 4, 4, 4, 5)]
    [InlineData(1, DirectionType.Top, 3, 5, 4, 8)]
    [InlineData(2, DirectionType.Left, 0, 3, 4, 5)]
    public void A_treasure_turns_about_its_anchor(int size, DirectionType direction, int minX, int minY, int maxX, int maxY) =>
        Assert.Equal(
            new GridRect((minX, minY), (maxX, maxY)).ToList().ToHashSet(),
            new PuzzleHiddenObjectSetting((4, 5), size, direction).GetFloorPositionList().ToHashSet());

    /// <summary>
    /// Three points outdo the deepest sand brushed here, and a new source for each call keeps hits
    /// from being dropped as repeats.
    /// </summary>
    private static void Brush(TestPlay play, params GridPoint[] cells) =>
        Array.ForEach(
            cells, cell => play.Stage.DamageFloor(cell, 3, PuzzleGimmickDamageSourceId.GenerateId(), forceDamage: true));
}
