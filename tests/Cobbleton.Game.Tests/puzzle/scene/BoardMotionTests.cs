/*
 * Steps the game frame by frame to check two board animations by their measured movement: the hint
 * that nudges a matching piece, and the camera shake. Both compare a node with its resting place,
 * so that place is recorded or set before the motion begins.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class BoardMotionTests
{
    [Fact]
    public void A_hint_comes_after_a_second_and_a_half_at_rest_and_nudges_a_tenth_of_a_cell()
    {
        using var play = TestPlay.Start(moves: 5, "R R G R");
        var hints = play.Board.Node.Add(new PuzzleHintViewer(play.Stage));
        var trigger = play.Slot((3, 0)).Node;
        var rest = trigger.LocalPosition;
        hints.StartWork();

        play.Game.Run(1.4f);
        Assert.False(hints.IsShowing);
        play.Game.Run(0.2f);
        Assert.True(hints.IsShowing);

        // The nudge swings back and forth, so the largest value over 60 frames is kept rather than
        // the one at the end.
        var (slide, swell) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            play.Game.Step();
            slide = MathF.Max(slide, Vector2.Distance(rest, trigger.LocalPosition) / PuzzleSizeConfig.SLOT);
            swell = MathF.Max(swell, trigger.LocalScale.X);
        }

        Assert.Equal((0.1f, 1.1f), (MathF.Round(slide, 2), MathF.Round(swell, 2)));
    }

    [Fact]
    public void A_second_blast_restarts_the_shake_which_then_settles_at_rest()
    {
        using var play = TestPlay.Start(moves: 5, "R R G R");
        PuzzleCameraShaker.ShakeCamera();
        // A resting place away from the origin shows that the shake returns the holder to where it
        // was, not to zero.
        var holder = play.Board.Node.AddChild(new Node("Holder") { LocalPosition = new Vector2(0.3f, -1) });
        holder.Add(new PuzzleCameraShaker());
        play.Game.Step();

        PuzzleCameraShaker.ShakeCamera();
        play.Game.Run(0.2f);
        PuzzleCameraShaker.ShakeCamera();
        var turns = Enumerable.Range(0, 27).Select(_ =>
        {
            play.Game.Step();
            return MathF.Abs(holder.LocalRotation);
        }).ToList();
        play.Game.Run(0.1f);

        Assert.InRange(turns.Max(), 0.05f, 0.5f);
        // The last nine of the 27 frames must still turn, which shows that the second blast began
        // the shake anew instead of letting the first run out.
        Assert.Contains(turns.Skip(18), turn => turn > 0);
        Assert.Equal((new Vector2(0.3f, -1), 0f), (holder.LocalPosition, holder.LocalRotation));
    }
}
