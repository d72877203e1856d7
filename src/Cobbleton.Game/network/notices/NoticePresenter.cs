/*
 * Loads the notices from the server and feeds them to the recycling list. Show starts the request,
 * whose answer goes through the stored record before the list is reset, and the list then calls
 * OnUpdateCell for the rows it needs. Ids of displayed notices gather until OnBack writes them to
 * the record.
 */
using Cobbleton.Game.App;
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.Network;

public sealed class NoticePresenter : WindowPresenter, IScrollCellUpdater<NoticeCell>
{
    /// <summary>
    /// Kept apart from the record until the window closes, so a notice scrolled away and back still
    /// carries its new badge.
    /// </summary>
    private readonly HashSet<int> _openedNoticeIds = [];
    private IReadOnlyList<NoticeData> _notices = [];

    private static NoticeDataAccessor Record => UserDataAccessorManager.NoticeDataAccessor;

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    private NoticeView View => field ??= Node.Get<NoticeView>();

    private NoticeImageDownloader ImageDownloader => field ??= Node.FindInChildren<NoticeImageDownloader>()!;

    public void Show()
    {
        View.NoContent.IsActive = false;
        SendNoticeApi().Forget();
    }

    public void OnUpdateCell(NoticeCell cell, int index)
    {
        // An index outside the current notices gives null and leaves the cell untouched.
        if (_notices.ElementAtOrDefault(index) is { } notice)
        {
            cell.UpdateCell(index, notice, isNew: !Record.IsOpened(notice.Id), ImageDownloader);
            cell.OnDetailClicked = () => OnOpenDetailLink(notice);
            _openedNoticeIds.Add(notice.Id);
        }
    }

    public override void OnBack()
    {
        Record.UpdateOpenedNoticeIds(_openedNoticeIds);
        RemoveFromStack();
    }

    protected override void OnCreated() => View.List.Delegate = this;

    private static void OnOpenDetailLink(NoticeData notice) =>
        PlatformUtility.OpenUrl(notice.LinkUrl.Replace("{user_id}", $"{Profile.UserId}"));

    private async Task SendNoticeApi()
    {
        using var request = ApiRequest.Create(Api.ApiType.GetNotice, ("language", Profile.CurrentLanguage));
        await request.SendWithIndicator(Lifetime);
        if (request.UnderMaintenance)
        {
            OpenMaintenanceDialog();
        }
        else if (request.TryReadResponse(out ApiSchema.Notice.Response? response))
        {
            Record.UpdateNotice(response.Notices);
            // Read back from the record after the update, and assigned before ResetItems, as the
            // cells take their data from this field.
            _notices = Record.NoticeData;
            View.List.ResetItems(_notices.Count);
            View.NoContent.IsActive = _notices.Count == 0;
        }
    }
}
