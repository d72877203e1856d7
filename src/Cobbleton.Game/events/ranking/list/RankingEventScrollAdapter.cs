/*
 * Animates the list's offset to a row over half a second, and lets a touch break that off.
 */
namespace Cobbleton.Game.Events;

/// <summary>Glides a ranking's list to a row, and stops it wherever it is.</summary>
public sealed class RankingEventScrollAdapter(RecyclingList<RankingEventCell> list) : Component
{
    private const float GLIDE_SECONDS = 0.5f;

    private Tween? _glide;

    public void GlideTo(int index)
    {
        // ScrollTo jumps at once, so it serves to measure the target offset; the old offset is
        // restored before the tween starts.
        var from = list.ScrollView.Offset;
        list.ScrollTo(index);
        var to = list.ScrollView.Offset;
        list.ScrollView.Offset = from;
        _glide = Tween.Value(Node, from, to, GLIDE_SECONDS, offset => list.ScrollView.Offset = offset).Ease(Curve.OutCubic);
    }

    public void StopMovement()
    {
        _glide?.Kill();
        list.ScrollView.StopMovement();
    }
}
