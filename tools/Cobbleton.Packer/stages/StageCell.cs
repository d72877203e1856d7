using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Packer.Stages;

/// <summary>A cell of the board while its signs are read.</summary>
/// <param name="Text">The cell as it is written; touching cells written alike make up one large gimmick.</param>
internal sealed record StageCell(PuzzleStageSetting Setting, PuzzleSlotInfo Slot, string Text, List<Sign> Signs)
{
    public GridPoint Position => Slot.Position;

    /// <summary>The piece under the blocks; unless a sign names one, the cell's kind and blocks decide.</summary>
    public PuzzlePieceInfo? Piece { get; set; }

    public List<PuzzlePieceInfo> Blocks { get; } = [];

    /// <summary>The place above this cell where pieces enter; asking for it makes it one.</summary>
    public PuzzleSlotSpawnInfo Source
    {
        get
        {
            var above = Position + GridPoint.Up;
            Setting.PieceSpawnSetting.AddNotUniqueSpawnPositionIfNeeded(above);
            return Setting.PieceSpawnSetting.SlotSpawnSettings.Find(spawn => spawn.Position == above)!;
        }
    }

    public Sign? Find(string word) => Signs.Find(sign => sign.Word == word);
}
