/*
 * Runs the profile window: it lists the owned icons in rows, previews a picked one and stores it
 * on saving. OnCreated wires the view and selects the current icon, Show then cuts the owned icons
 * into rows, and the list calls OnUpdateCell to fill a row. The picked id lives in _currentIconId,
 * which both the preview and the check marks follow. Saving and going back both end in OnBack.
 */
namespace Cobbleton.Game.App;

/// <summary>A picked icon is only a choice until it is saved.</summary>
public sealed class ProfileEditPresenter : WindowPresenter, IScrollCellUpdater<ProfileEditCell>
{
    /// <summary>
    /// Icons that were put into a cell. OnBack clears the new mark of these alone, so icons the
    /// player never scrolled to keep theirs.
    /// </summary>
    private readonly HashSet<ProfileIconMasterInfo> _shownIcons = [];
    private ProfileIconMasterInfo[][] _rows = [];
    private int _currentIconId;

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    private ProfileEditView View => field ??= Node.Get<ProfileEditView>();

    public void Show()
    {
        // Ten icons, for example, make three rows of 4, 4 and 2.
        _rows = [.. LoadHavingIcons().Chunk(ProfileEditCell.ICON_COUNT)];
        View.List.ResetItems(_rows.Length);
    }

    public void OnUpdateCell(ProfileEditCell cell, int index)
    {
        foreach (var (column, slot) in cell.Icons.Index())
        {
            // The last row may be short; a column past its end yields null and its slot is hidden.
            var icon = _rows[index].ElementAtOrDefault(column);
            slot.Node.IsActive = icon is not null;
            if (icon is not null)
            {
                slot.Show(icon, isSelected: icon.IconId == _currentIconId, Profile.IsNewProfileIcon(icon));
                // Replaces the action of whatever icon the slot held before, since the list reuses
                // its cells.
                slot.OnClicked = () => OnUpdateProfileIcon(icon.IconId);
                _shownIcons.Add(icon);
            }
        }
    }

    public override void OnBack()
    {
        Profile.RemoveNewProfileIcon(_shownIcons);
        RemoveFromStack();
    }

    protected override void OnCreated()
    {
        View.List.Delegate = this;
        View.SaveButton.AddSafeClickEvent(OnSave);
        View.UserNameButton.AddSafeClickEvent(OnChangeUserName);
        OnUpdateProfileIcon(Profile.CurrentProfileIconId);
        ShowUserName();
    }

    /// <summary>The default icon, then those of cleared islands and those received, in their order.</summary>
    private static IEnumerable<ProfileIconMasterInfo> LoadHavingIcons()
    {
        var table = MasterDataAccessor.ProfileIconMasterData;
        // Find may give null for an area or key without an icon; OfType drops those after the
        // sorting. The default icon is prepended after sorting to stay in front, and Distinct
        // keeps the first of equal entries, so it does not show up again further down.
        return MasterDataAccessor.AreaMasterData.All
            .Where(area => UserDataAccessorManager.AreaTaskDataAccessor.IsCleared(area.AreaId))
            .Select(area => table.Find(area.AreaId))
            .Concat(Profile.HavingProfileIcons.Select(key => table.Find(key)))
            .OrderBy(icon => (icon?.Order, icon?.IconId))
            .Prepend(table.DefaultIcon)
            .OfType<ProfileIconMasterInfo>()
            .Distinct();
    }

    private void OnUpdateProfileIcon(int iconId)
    {
        _currentIconId = iconId;
        View.Preview.UpdateIcon(ProfileIconProvider.GetProfileIcon(iconId));
        View.List.Refresh();
    }

    private void OnSave()
    {
        // Saving without a new choice just closes the window, with no write and no request.
        if (Profile.CurrentProfileIconId != _currentIconId)
        {
            Profile.UpdateCurrentProfileIconId(_currentIconId);
            ProfileUpload.SendUpdateProfileIconApi(_currentIconId);
            SaveUserDataWithoutErrorCheck();
        }

        OnBack();
    }

    private void OnChangeUserName() =>
        PushCanvasTemplate<UserNameInputWindow>(UserNameInputWindow.TEMPLATE).OnAfterPoppedFromStack += ShowUserName;

    private void ShowUserName() => View.UpdateUserName(UserNameInputView.CurrentOrDefaultName);
}
