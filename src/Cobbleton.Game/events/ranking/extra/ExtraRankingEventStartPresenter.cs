/*
 * Shows the extra ranking's details and, if the player has not joined and the event is still
 * running, sends the join request. The local data records the join only after the server has
 * accepted it. While the request runs, OnBack does nothing, so the window stays open for the
 * answer.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>Joins the player to an extra ranking that is still running.</summary>
public sealed class ExtraRankingEventStartPresenter : WindowPresenter
{
    private bool _isJoining;

    public Action? OnOpenRanking { get; set; }

    private static ExtraRankingDataAccessor Ranking => UserDataAccessorManager.ExtraRankingDataAccessor;

    public void Show(ExtraRankingMasterInfo master)
    {
        var view = Node.Get<ExtraRankingEventStartView>();
        view.UpdateExtraRankingInfo(master);
        // OnOpenRanking is looked up at each press, so it may be set after Show; without it the
        // button acts as back.
        view.RankingButton.AddSafeClickEvent(() => (OnOpenRanking ?? OnBack)());
        if (!Ranking.IsEventStarted && ServerTime.UnixTimeNow < master.FinishedAt)
        {
            SendRankingStartApi(master).Forget();
        }
    }

    public override void OnBack()
    {
        if (!_isJoining)
        {
            RemoveFromStack();
        }
    }

    private async Task SendRankingStartApi(ExtraRankingMasterInfo master)
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        using var request = ApiRequest.Create(Api.ApiType.JoinExtraRanking, new ApiSchema.JoinExtraRanking.Request(
            master.EventId, profile.UserId, profile.UserName, profile.CurrentProfileIconId, Score: 0));
        _isJoining = true;
        await request.SendWithIndicator(Lifetime);
        // Cleared before the result is handled, so back works again after a failure too.
        _isJoining = false;
        if (request.Succeeded)
        {
            Ranking.JoinRanking(master);
        }
        else
        {
            OpenApiErrorDialogAndCheckMaintenance(request);
        }
    }
}
