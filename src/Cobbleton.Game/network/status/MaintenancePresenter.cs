using System.Text.Json;

namespace Cobbleton.Game.Network;

/// <summary>Asks the server every few minutes, and reloads the title as soon as the answer is anything but maintenance.</summary>
public sealed class MaintenancePresenter : WindowPresenter
{
    private const string FINISHED_TIME_KEY = "finished_at";
    private const int DEFAULT_CHECK_INTERVAL = 300;

    private MaintenanceView View => field ??= Node.Get<MaintenanceView>();

    public void Show()
    {
        View.HideMaintenanceFinishTime();
        CheckIfMaintenanceFinished().Forget();
    }

    public override void OnBack()
    {
        // Only the end of the maintenance closes this window.
    }

    private static int? FinishTimeOf(ApiRequest request) =>
        request.DeserializeResponseToDictionary()?.GetValueOrDefault(FINISHED_TIME_KEY)
            is { ValueKind: JsonValueKind.Number } value
        && value.TryGetInt64(out var time)
            ? (int)time
            : null;

    private async Task CheckIfMaintenanceFinished()
    {
        while (await SendApi() is > 0 and var seconds)
        {
            await Wait.Seconds(seconds).For(Lifetime);
        }

        SceneNavigator.Instance.Change(SceneNames.TITLE);
    }

    /// <summary>Returns the seconds until the next check; 0 when there is none.</summary>
    private async Task<int> SendApi()
    {
        using var request = ApiRequest.Create(Api.ApiType.HealthCheck);
        await request.Send();
        Lifetime.ThrowIfCancellationRequested();
        if (!request.UnderMaintenance)
        {
            return 0;
        }

        if (FinishTimeOf(request) is { } finishTime)
        {
            View.ShowMaintenanceFinishTime(finishTime);
        }
        else
        {
            View.HideMaintenanceFinishTime();
        }

        return DEFAULT_CHECK_INTERVAL;
    }
}
