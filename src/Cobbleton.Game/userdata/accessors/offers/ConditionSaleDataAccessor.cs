/*
 * Runs one timed sale at a time, picked from master data when puzzle or area progress passes a
 * threshold above the last one used. StartSaleIfNeeded saves the sale's id, its end and the
 * threshold that triggered it; IsOpening then compares the clock with the saved end. When time
 * runs out nothing is cleared, so CurrentSaleMaster can still give an expired sale. A purchase
 * clears it at once and notifies subscribers.
 */
using static Cobbleton.Game.MasterData.ConditionSaleMasterInfo;

namespace Cobbleton.Game.UserData;

/// <summary>Sales that start, once each, when the player's progress reaches a threshold, and run for some hours.</summary>
public sealed class ConditionSaleDataAccessor : UserDataBase
{
    [Saved("current_sale_id")] private int _currentSaleId;
    [Saved("current_sale_finished_at")] private int _finishedAt;
    [Saved("latest_puzzle_condition")] private int _latestPuzzleCondition;
    [Saved("latest_area_condition")] private int _latestAreaCondition;

    private readonly Subject<bool> _saleState = new();

    public ConditionSaleMasterInfo? CurrentSaleMaster =>
        _currentSaleId == 0 ? null : MasterDataAccessor.ConditionSaleMasterData.Find(_currentSaleId);

    public int FinishedAt => _finishedAt;

    /// <summary>Gives false when a purchase closes the sale.</summary>
    public Observable<bool> SaleStateChanged => _saleState;

    public bool IsOpening(int currentUnixTime) => CurrentSaleMaster is not null && currentUnixTime < _finishedAt;

    /// <summary>Starts the first sale whose threshold is newly reached, unless one is running.</summary>
    public ConditionSaleMasterInfo? StartSaleIfNeeded(int currentUnixTime, int maxPuzzleStage, int maxAreaId)
    {
        if (IsOpening(currentUnixTime) || MasterDataAccessor.ConditionSaleMasterData.All.FirstOrDefault(IsDue) is not { } sale)
        {
            return null;
        }

        _currentSaleId = sale.SaleId;
        _finishedAt = currentUnixTime + sale.DurationSec;
        if (sale.ConditionType == SaleConditionType.Puzzle)
        {
            _latestPuzzleCondition = sale.ConditionValue;
        }
        else
        {
            _latestAreaCondition = sale.ConditionValue;
        }

        return sale;

        // Rows are tried in master order, each against the last threshold of its own type. With
        // rows for 10 and then 20, nothing used yet and progress 25, the row for 10 starts now and
        // the row for 20 is due once that sale is over.
        bool IsDue(ConditionSaleMasterInfo row) => row.ConditionType switch
        {
            SaleConditionType.Puzzle => _latestPuzzleCondition < row.ConditionValue && row.ConditionValue <= maxPuzzleStage,
            SaleConditionType.AreaClear => _latestAreaCondition < row.ConditionValue && row.ConditionValue <= maxAreaId,
            _ => false,
        };
    }

    public void OnPurchaseFinished()
    {
        // The latest thresholds stay as they are, so the bought sale does not become due again.
        _currentSaleId = 0;
        _finishedAt = 0;
        _saleState.OnNext(false);
    }
}
