/*
 * Runs the present box, from fetching the list to granting and recording what is taken. Show
 * starts the request; its filtered result becomes _presents, which Reload sorts and hands to the
 * list, and the list calls OnUpdateCell to fill its cells. Receiving one or all presents grants
 * them, records them in the history, saves and reloads. The history decides what counts as
 * received, so the cells hold no such state of their own.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Fetches the presents at every opening, and grants each at most once.</summary>
public sealed class PresentPresenter : WindowPresenter, IScrollCellUpdater<PresentCell>
{
    private List<PresentCellData> _presents = [];
    /// <summary>
    /// Tells an empty answer from a failed request, as _presents is empty in both cases.
    /// </summary>
    private bool _isFetched;

    private static PresentDataAccessor History => UserDataAccessorManager.PresentDataAccessor;

    private PresentView View => field ??= Node.Get<PresentView>();

    public void Show() => FetchAsync().Forget();

    public override void OnBack() => RemoveFromStack();

    public void OnUpdateCell(PresentCell cell, int index)
    {
        // An index outside the list leaves the cell as it is.
        if (_presents.ElementAtOrDefault(index) is { } present)
        {
            cell.UpdateCell(present);
            // Set anew at each update, since a reused cell would otherwise still grant its former
            // present.
            cell.OnReceived = () => OnReceived(present);
        }
    }

    public override void OnWindowCloseAnimationFinished()
    {
        // After a failed fetch the empty list must not reach the history as if the server had sent
        // it.
        if (_isFetched)
        {
            History.UpdatePresents(_presents.Select(present => present.Id));
        }
    }

    protected override void OnCreated()
    {
        View.List.Delegate = this;
        View.ReceiveAllButton.AddSafeClickEvent(OnReceivedAll);
        // Stays off until Reload finds a present still to be received.
        View.UpdateReceiveAllButton(false);
    }

    private static void Record(PresentCellData present)
    {
        History.AddReceiveHistory(present.Id);
        AnalyticsManager.Instance.SendReceiveResourceEvent(
            present.PresentType, present.PresentCount, AnalyticsManager.RESOURCE_EVENT_TIMING_PRESENT);
    }

    private async Task FetchAsync()
    {
        using var request = ApiRequest.Create(Api.ApiType.GetPresent);
        await request.SendWithIndicator(Lifetime);
        if (!request.Succeeded || !request.TryReadResponse<ApiSchema.Present.Response>(out var response))
        {
            OpenApiErrorDialogAndCheckMaintenance(request, OnBack);
            return;
        }

        _isFetched = true;
        _presents = [.. History.FilterPresent(response.Presents).Select(data => new PresentCellData(data))];
        if (_presents.Count > 0)
        {
            History.UpdatePresents(_presents.Select(present => present.Id));
        }

        View.UpdateNoContentText(_presents.Count == 0);
        Reload();
    }

    private void Reload()
    {
        // False sorts before true, so open presents come first, and within each group those that
        // end soonest.
        _presents = [.. _presents.OrderBy(present => present.IsReceived).ThenBy(present => present.EndsAt)];
        View.List.ResetItems(_presents.Count);
        View.UpdateReceiveAllButton(_presents.Any(present => !present.IsReceived));
    }

    private void OnReceived(PresentCellData present)
    {
        // Checked at the tap, so a present already recorded is not granted again.
        if (!present.IsReceived)
        {
            // Creating the dialog grants the reward; the record and the save have to follow it.
            PushCanvas(RewardDialog.Create(present.PresentType, present.PresentCount));
            Record(present);
            SaveUserDataWithoutErrorCheck();
        }

        Reload();
    }

    private void OnReceivedAll()
    {
        if (_presents.All(present => present.IsReceived))
        {
            return;
        }

        foreach (var present in _presents.Where(present => !present.IsReceived))
        {
            // Granted directly, because one closing message stands in for a reward dialog per
            // present.
            RewardUtility.AddReward(present.PresentType, present.PresentCount);
            Record(present);
        }

        SaveUserDataWithoutErrorCheck();
        Reload();
        OpenDialogOkWithKey("UI_PRESENT_RECEIVED_ALL_BODY");
    }
}
