/*
 * Groups the cleared areas into rows and serves them to the scrolling list. Open builds the rows
 * and resets the list, which asks for a row's content through OnUpdateCell; a click on a print
 * comes back to OnSelectIllustration, which opens the preview.
 */
namespace Cobbleton.Game.Home;

/// <summary>Fills the album and shows a chosen picture at full size.</summary>
public sealed class IslandIllustrationPresenter : WindowPresenter, IScrollCellUpdater<IslandIllustrationRowCell>
{
    private AreaMasterInfo[][] _rows = [];

    private IslandIllustrationView View => field ??= Node.Get<IslandIllustrationView>();

    public void Open()
    {
        LoadCell();
        View.PlayCharacterAnimator(AnimationKey.OPEN);
    }

    public void OnUpdateCell(IslandIllustrationRowCell cell, int index) => cell.UpdateCells(_rows[index], OnSelectIllustration);

    public override void OnBack()
    {
        View.PlayCharacterAnimator(AnimationKey.CLOSE);
        RemoveFromStack();
    }

    private void LoadCell()
    {
        // Seven cleared areas give rows of 3, 3 and 1. This is filled before ResetItems because
        // OnUpdateCell indexes into it.
        _rows =
        [
            .. MasterDataAccessor.AreaMasterData.All
                .Where(area => UserDataAccessorManager.AreaTaskDataAccessor.IsCleared(area.AreaId))
                .Chunk(IslandIllustrationRowCell.CELL_COUNT),
        ];
        View.List.Delegate = this;
        View.List.ResetItems(_rows.Length);
    }

    /// <summary>
    /// An area without progress passes time 0, for which the preview leaves out the date.
    /// </summary>
    private void OnSelectIllustration(AreaMasterInfo area) =>
        PushCanvasTemplate<IslandIllustrationPreviewDialog>(IslandIllustrationPreviewDialog.TEMPLATE)
            .Open(area, UserDataAccessorManager.AreaTaskDataAccessor.FindProgress(area.AreaId)?.ClearedUnixTime ?? 0);
}
