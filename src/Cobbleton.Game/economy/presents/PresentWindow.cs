namespace Cobbleton.Game.Economy;

/// <summary>The present box: the gifts that the server holds for the player.</summary>
public sealed class PresentWindow : BaseWindow<PresentPresenter, PresentView>
{
    public const string TEMPLATE = "Prefab/Present/Present";

    public void Show() => Presenter.Show();
}
