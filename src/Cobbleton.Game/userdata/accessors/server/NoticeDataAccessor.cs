using Cobbleton.Game.Network;
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.UserData;

/// <summary>Which of the server's notices the player has seen, and the list as last fetched in this run.</summary>
public sealed class NoticeDataAccessor : UserDataBase
{
    public const int CHECK_NOTICE_INTERVAL = 300;

    [Saved("opened_notice_ids")] private readonly HashSet<int> _openedNoticeIds = [];
    [Saved("latest_opened_notice_date")] private int _latestOpenedNoticeDate;

    private int _lastCheckNoticeTime;

    public IReadOnlyList<NoticeData> NoticeData { get; private set; } = [];

    public bool ShouldCheckNotice => ServerTime.UnixTimeNow - _lastCheckNoticeTime > CHECK_NOTICE_INTERVAL;

    /// <summary>Takes a fetched list, and forgets having seen notices that are gone from it.</summary>
    public void UpdateNotice(IEnumerable<NoticeData> noticeData)
    {
        NoticeData = [.. noticeData];
        _openedNoticeIds.IntersectWith(NoticeData.Select(notice => notice.Id));
        _lastCheckNoticeTime = ServerTime.UnixTimeNow;
    }

    public bool IsOpened(int noticeId) => _openedNoticeIds.Contains(noticeId);

    public void UpdateOpenedNoticeIds(IEnumerable<int> openedIds) => _openedNoticeIds.UnionWith(openedIds);

    /// <summary>Of notices delivered at the same time, the one listed last.</summary>
    public NoticeData? GetLatestNotice() => NoticeData.OrderBy(notice => notice.DeliveredAt).LastOrDefault();

    public bool ShouldOpenNotice() => _latestOpenedNoticeDate < GetLatestNotice()?.DeliveredAt;

    public void UpdateLatestOpenedNoticeDate() =>
        _latestOpenedNoticeDate = GetLatestNotice()?.DeliveredAt ?? _latestOpenedNoticeDate;
}
