namespace Cobbleton.Game.Events;

/// <summary>A copy of the player's row that lies on the real one, and sticks to the list's edge when that scrolls out.</summary>
public sealed class RankingEventSelfCell(RankingEventCell cell, RecyclingList<RankingEventCell> list) : Component
{
    private const float EDGE_GAP = 4;

    private int _index = -1;

    public RankingEventCell Cell => cell;

    /// <param name="index">The player's row; with -1 the copy gets a place of its own under the list.</param>
    public void Follow(int index)
    {
        _index = index;
        Node.IsActive = true;
        if (index < 0)
        {
            list.Stretched(new Insets(0, RankingEventCell.HEIGHT + (2 * EDGE_GAP), 0, EDGE_GAP));
        }
    }

    protected override void OnLateFrame()
    {
        var area = Node.Parent!;
        var reach = ((area.Rect.Height - RankingEventCell.HEIGHT) / 2) - EDGE_GAP;
        var y = _index < 0 ? -reach : area.ToLocal(list.PositionOf(_index)).Y;
        Node.LocalPosition = new Vector2(0, Math.Clamp(y, -reach, reach));
    }
}
