namespace Cobbleton.Game.Puzzle;

/// <summary>The cards that introduce pieces and other gimmicks. A stage with several shows them in the order listed.</summary>
public sealed partial record PuzzleTutorialSetting(
    IReadOnlyList<PuzzleTutorialSetting.PieceSetting> PieceSettings,
    IReadOnlyList<PuzzleTutorialSetting.GimmickSetting> GimmickSettings)
{
    public const int DEFAULT_POSITION = 300;

    /// <summary>The last stage on which the piece's card may show.</summary>
    public int FindPieceStage(PuzzlePieceType pieceType) =>
        PieceSettings.FirstOrDefault(setting => setting.PieceType == pieceType)?.StageNo ?? int.MaxValue;

    /// <summary>A rectangle of cells, both corners included.</summary>
    public readonly record struct TargetRect(GridPoint LeftBottom, GridPoint RightTop)
    {
        public IEnumerable<GridPoint> AllPositions()
        {
            for (var y = LeftBottom.Y; y <= RightTop.Y; y++)
            {
                for (var x = LeftBottom.X; x <= RightTop.X; x++)
                {
                    yield return new GridPoint(x, y);
                }
            }
        }
    }

    /// <summary>A text and a picture, shown while the cells that hold the gimmick stay in the light.</summary>
    public abstract record Card(string TextKey, string Picture)
    {
        /// <summary>The last stage on which the card may show. Without one it shows wherever the player first meets it.</summary>
        public int StageNo { get; init; } = int.MaxValue;

        /// <summary>Null puts the card on the side of the screen that the gimmick is not on.</summary>
        public int? PositionY { get; init; }

        /// <summary>Further cells to point at. They belong to one board, so they go with a <see cref="StageNo"/>.</summary>
        public IReadOnlyList<TargetRect> TargetRects { get; init; } = [];

        public bool PointsAt(PuzzleStage stage, PuzzleSlot slot) =>
            IsOn(stage, slot) || TargetRects.Any(rect => rect.AllPositions().Contains(slot.Position));

        protected abstract bool IsOn(PuzzleStage stage, PuzzleSlot slot);
    }

    public sealed record PieceSetting(PuzzlePieceType PieceType, string Picture)
        : Card($"UI_PUZZLE_TUTORIAL_PIECE_{PieceType.ToString().ToUpperInvariant()}", Picture)
    {
        protected override bool IsOn(PuzzleStage stage, PuzzleSlot slot) => PieceType == PuzzlePieceType.AutoMovePiece
            ? slot.SlotType == PuzzleSlotType.AutoMovePieceSlot
            : PuzzleSlotUtility.GetPiece(slot, PieceType, shouldCheckMatchingBlockType: true) is not null;
    }

    public sealed record GimmickSetting(PuzzleEtcGimmickType GimmickType, string Picture)
        : Card($"UI_PUZZLE_TUTORIAL_GIMMICK_{GimmickType.ToString().ToUpperInvariant()}", Picture)
    {
        protected override bool IsOn(PuzzleStage stage, PuzzleSlot slot)
        {
            var (setting, position) = (stage.Setting, slot.Position);
            return GimmickType switch
            {
                PuzzleEtcGimmickType.HiddenFloor =>
                    setting.HiddenSetting.HiddenFloorSettingList.Exists(floor => floor.Position == position),
                PuzzleEtcGimmickType.BeltConveyor => setting.SlotSetting.GetSlotInfo(position)?.SlotType
                    is PuzzleSlotType.BeltConveyor or PuzzleSlotType.TransparentBeltConveyor,

                // A whirlpool lies on the edge between its own cell and the one that pieces sink from or drop into.
                PuzzleEtcGimmickType.Warp => setting.WarpSetting.InfoList.Exists(warp =>
                    position == warp.EntrancePosition || position == warp.EntrancePosition + GridPoint.Up
                    || position == warp.ExitPosition || position == warp.ExitPosition + GridPoint.Down),
                PuzzleEtcGimmickType.Moat =>
                    setting.MoatSetting.InfoList.Exists(moat => position == moat.SlotPositionA || position == moat.SlotPositionB),
                _ => setting.SlotSetting.InfoList.Exists(cell =>
                    cell.Position == position && PuzzleStageSettingUtility.InRangeEtcGimmick(setting, cell, GimmickType)),
            };
        }
    }
}
