namespace Cobbleton.Game.Economy;

/// <summary>An offer that celebrates a milestone for a few hours.</summary>
public sealed class ConditionSaleWindow : BaseWindow<ConditionSalePresenter, ConditionSaleView>
{
    public const string TEMPLATE = "Prefab/ConditionSale/ConditionSaleWindow";

    /// <param name="sale">The sale's row.</param>
    /// <param name="finishedAt">Unix seconds.</param>
    public void Initialize(ConditionSaleMasterInfo sale, int finishedAt) => Presenter.Initialize(sale, finishedAt);
}
