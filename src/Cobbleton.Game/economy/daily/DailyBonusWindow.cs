namespace Cobbleton.Game.Economy;

/// <summary>The daily prize wheel, which a rewarded video stops.</summary>
public sealed class DailyBonusWindow : BaseWindow<DailyBonusPresenter, DailyBonusView>
{
    public const string TEMPLATE = "Prefab/DailyBonus/DailyBonusWindow";

    public void Show(DailyBonusMasterInfo bonusMaster) => Presenter.Show(bonusMaster);
}
