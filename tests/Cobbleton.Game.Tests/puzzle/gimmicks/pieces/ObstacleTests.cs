/*
 * Checks how obstacles and other gimmick pieces react to hits, matches and turn ends. The boards
 * are a single row, and GimmickPlay delivers the hit or the match directly, so that no move is
 * spent and no other piece gets involved. Hits carry a damage source id, and its kind decides
 * whether a repeated hit counts and whether a hidden turtle is caught. Settle matters between
 * steps: hits sent without it arrive while the first one is still being played out.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.MatchingPuzzlePieceType;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class ObstacleTests
{
    /// <summary>
    /// The last two numbers are the blasts needed first and the matches needed after them. A
    /// coconut takes 1 and 1: a match does nothing until a blast has opened it, then one match
    /// finishes it. A crate4 takes 0 and 4, one match per level.
    /// </summary>
    [Theory]
    [InlineData("starfish", "starfish 1", 0, 1)]
    [InlineData("crate4", "crate", 0, 4)]
    [InlineData("_+net3", "net", 0, 3)]
    [InlineData("vase", "vase 1", 0, 2)]
    [InlineData("oyster", "oyster 1", 0, 3)]
    [InlineData("cookie", "cookie 1", 0, 2)]
    [InlineData("_+honey2", "honey", 0, 2)]
    [InlineData("jar", "honey", 0, 2)]
    [InlineData("turtle", "turtle 1", 0, 1)]
    [InlineData("coconut", "coconut 1", 1, 1)]
    [InlineData("boulder3", "boulder 1", 3, 0)]
    [InlineData("chest2", "chest", 2, 0)]
    [InlineData("_+ice3", "ice", 3, 0)]
    [InlineData("_+chain2", "chain", 2, 0)]
    [InlineData("mailbox", "mailbox 3", 0, 3)]
    [InlineData("hen", "hen 3", 0, 3)]
    [InlineData("hut", "hut 3", 0, 3)]
    [InlineData("hedge2", "hedge", 0, 2)]
    [InlineData("flask", "flask 1", 0, 2)]
    [InlineData("burrow+mole:red", "mole 1", 0, 1)]
    public void A_goal_is_met_by_exactly_the_hits_its_kind_takes(string sign, string goal, int blasts, int matches)
    {
        using var play = TestPlay.Start(9, sign, $"goal {goal}");

        for (var i = 0; i < blasts; i++)
        {
            // Until the last blast, matches do nothing at all.
            play.MatchBeside((0, 0)).Settle();
            Assert.False(play.Goals.IsCleared);
            play.HitAndSettle((0, 0));
        }

        for (var i = 0; i < matches; i++)
        {
            // Checked before each match, so the goal may not be met early; together with the check
            // after the loop this makes the count exact.
            Assert.False(play.Goals.IsCleared);
            play.MatchBeside((0, 0)).Settle();
        }

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void A_hen_counts_every_touch_but_a_bomb_only_once()
    {
        using var play = TestPlay.Start(9, "hen", "goal hen 9");
        var (rocket, bomb) = (PuzzleGimmickDamageSourceId.GenerateRocketId(), PuzzleGimmickDamageSourceId.GenerateBombId());

        // Both rocket hits count although they share an id, but the two bomb hits count as one.
        // That makes 3, and 9 becomes 6.
        play.Hit((0, 0), rocket).Hit((0, 0), rocket).Hit((0, 0), bomb).Hit((0, 0), bomb).Settle();

        Assert.Equal(6, play.GoalLeft());
    }

    [Fact]
    public void Huts_go_and_hens_rest_once_their_goals_are_met()
    {
        using var play = TestPlay.Start(9, "hut hen hut", "goal hut 1\ngoal hen 1\ngoal red 9");

        // One hit meets the hut goal, and the untouched hut at (2, 0) leaves as well. The hen
        // stays on the board but takes no more damage. The red goal keeps the stage from being
        // cleared meanwhile.
        play.Hit((0, 0)).Hit((1, 0)).Settle();

        Assert.Equal("_ DurabilityQuotaPiece _", play.Row(0));
        Assert.False(play.Piece<PuzzleDurabilityQuotaPiece>((1, 0)).ShouldReceiveDamage);
    }

    [Fact]
    public void A_teacup_grants_its_moves()
    {
        using var play = TestPlay.Start(2, "teacup3");

        play.MatchBeside((0, 0)).Settle();

        // The match is delivered directly and costs nothing, so the 2 moves grow by the cup's 3.
        Assert.Equal(5, play.MovesLeft);
    }

    [Fact]
    public void A_turtle_is_safe_every_other_turn_and_counts_once_however_often_it_is_hit()
    {
        using var play = TestPlay.Start(9, "turtle:hidden", "goal turtle 5");
        var turtle = play.Piece<PuzzleTurtlePiece>((0, 0));

        // While hidden, the turtle ignores both the hit and the match. The turn end brings it out.
        play.HitAndSettle((0, 0)).MatchBeside((0, 0)).Settle().EndTurn();
        Assert.Equal(5, play.GoalLeft());

        // Stops 0.4 seconds into the reaction, without settling, so that the second hit falls
        // within it. That one must not count: 5 becomes 4, not 3.
        play.Hit((0, 0)).Game.Run(0.4f);
        Assert.False(turtle.ShouldReceiveDamage);
        play.Hit((0, 0)).Settle();
        Assert.Equal(4, play.GoalLeft());
    }

    [Fact]
    public void Only_a_propeller_in_flight_catches_a_turtle_that_is_ducking()
    {
        // The turn end sends both turtles into hiding. The first is then hit with the default
        // rocket id and stays, the second with the id of a flying propeller and goes.
        using var play = TestPlay.Start(9, "turtle turtle", "goal turtle 5").EndTurn();

        play.Hit((0, 0)).Hit((1, 0), PuzzleGimmickDamageSourceId.GeneratePropellerFlyId()).Settle();

        Assert.Equal("TurtlePiece _", play.Row(0));
    }

    [Fact]
    public void Parcels_flasks_and_moles_ignore_other_colours()
    {
        using var play = TestPlay.Start(9, "parcel1:blue - flask - burrow+mole:blue");
        // A flask needs two matches, and the first one fixes its colour. After this blue match the
        // red one below is ignored, and another blue one finishes it.
        play.MatchBeside((2, 0), Blue).Settle();

        play.MatchBeside((0, 0), Red).MatchBeside((2, 0), Red).MatchBeside((4, 0), Red).Settle();
        Assert.Equal("ColorPackingPiece - ColorChangePiece - AutoMovePiece", play.Row(0));

        play.MatchBeside((0, 0), Blue).MatchBeside((2, 0), Blue).MatchBeside((4, 0), Blue).Settle();
        Assert.Equal("_ - _ - _", play.Row(0));
    }

    [Fact]
    public void A_flower_loses_a_petal_to_each_of_its_colours_and_a_random_one_to_a_blast()
    {
        using var play = TestPlay.Start(9, "flower5", "goal flower");

        // Three matches take only one petal, so a colour that the flower lacks, or has already
        // lost, does nothing. Blasts ask for no colour: four of them take the four petals left.
        play.MatchBeside((0, 0), Pink).MatchBeside((0, 0), Purple).MatchBeside((0, 0), Purple).Settle();
        Assert.Equal(4, play.GoalLeft());

        play.HitAndSettle((0, 0), times: 4);
        Assert.True(play.Goals.IsCleared);
        Assert.Null(play.Piece((0, 0)));
    }

    [Fact]
    public void Lanterns_leave_together_when_the_last_one_is_lit()
    {
        using var play = TestPlay.Start(9, "lantern lantern:lit lantern");

        // The second hit on a lantern that is already lit neither puts it out nor removes it. All
        // three stay until the third is lit.
        play.HitAndSettle((0, 0), times: 2);
        Assert.Equal(3, play.Count(PuzzlePieceType.TogetherDisappearPiece));

        play.MatchBeside((2, 0)).Settle();
        Assert.Equal("_ _ _", play.Row(0));
    }

    [Fact]
    public void A_jellyfish_spoils_its_match_but_a_blast_frees_its_piece()
    {
        using var play = TestPlay.Start(9, "R jellyfish:red B R jellyfish:green", "goal red 9");

        // The swap lines up two reds with the red jellyfish between them. All three vanish, but
        // none counts for the goal. The blast on the other jellyfish leaves its green piece
        // behind.
        play.Swap((2, 0), (3, 0)).Settle().HitAndSettle((4, 0));

        Assert.Equal("_ _ _ B G", play.Row(0));
        Assert.Equal(9, play.GoalLeft());
    }

    /// <summary>
    /// The contents are written as a kind with its endurance, and _BasicPiece adds a piece
    /// underneath. WeakFixedPiece3 has a plain piece under it even though its text names none.
    /// </summary>
    [Theory]
    [InlineData("Bomb", PuzzlePieceType.Bomb, 0, false)]
    [InlineData("TimeLimitPiece", PuzzlePieceType.TimeLimitPiece, 0, false)]
    [InlineData("SealedPiece2_BasicPiece", PuzzlePieceType.SealedPiece, 2, true)]
    [InlineData("PackingPiece3", PuzzlePieceType.PackingPiece, 3, false)]
    [InlineData("ColorPackingPiece4_BasicPiece", PuzzlePieceType.ColorPackingPiece, 4, true)]
    [InlineData("HardPiece2", PuzzlePieceType.HardPiece, 2, false)]
    [InlineData("WeakFixedPiece3", PuzzlePieceType.WeakFixedPiece, 3, true)]
    public void A_capsule_leaves_its_contents(string contents, PuzzlePieceType top, int endurance, bool hasPlainPiece)
    {
        using var play = TestPlay.Start(9, "capsule:red", $"capsules {contents}");

        var piece = play.HitAndSettle((0, 0)).Piece((0, 0))!;

        Assert.Equal(top, piece.PieceType);
        // Two unrelated classes carry an endurance value. A piece of neither class, such as the
        // bomb, counts as 0.
        Assert.Equal(endurance, (piece as PuzzleBlockPiece)?.EnduranceValue ?? (piece as PuzzleHardPiece)?.EnduranceValue ?? 0);
        Assert.Equal(hasPlainPiece, (piece as PuzzleBlockPiece)?.UnderPiece is PuzzleBasicPiece);
    }

    [Fact]
    public void The_contents_of_a_capsule_match_at_once()
    {
        // Red is the only colour in play, so the blue capsule releases a red piece that completes
        // the three. The goal of 5 capsules keeps the stage going after the hit.
        using var play = TestPlay.Start(9, "R capsule:blue R", "colors red\ngoal capsule 5").Settle();

        Assert.Equal("_ _ _", play.HitAndSettle((1, 0)).Row(0));
    }

    [Theory]
    [InlineData(false, "SniperPiece _")]
    [InlineData(true, "SniperPiece ObstaclePiece")]
    public void A_sniper_bullet_hits_its_target_unless_it_is_blank(bool isBlank, string expected)
    {
        using var play = TestPlay.Start(9, "bird:red starfish");
        var bird = play.Piece<PuzzleSniperPiece>((0, 0));
        var bullet = Runtime.Templates.Instantiate<PuzzleSniperPieceBullet>(PuzzleSniperPieceBullet.TEMPLATE);
        var hasArrived = false;

        bullet.Prepare(play.Stage, bird, play.Slot((1, 0)), _ => hasArrived = true, isBlank);
        bird.PlayInvokeAnimation([bullet], null);
        // A blank bullet reports its arrival too, so both cases wait for the same moment, and the
        // starfish that survives is not just one that has yet to be hit.
        play.Game.RunUntil(() => hasArrived);

        Assert.Equal(expected, play.Settle().Row(0));
    }
}
