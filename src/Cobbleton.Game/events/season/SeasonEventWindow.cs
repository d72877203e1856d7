namespace Cobbleton.Game.Events;

/// <summary>The season's two reward tracks. Every opening replays what has been earned since the last.</summary>
public sealed class SeasonEventWindow : BaseWindow<SeasonEventPresenter, SeasonEventView>
{
    public const string TEMPLATE = "Prefab/SeasonEvent/SeasonEventWindow";

    public void Show(SeasonEventMasterInfo eventMaster) => Presenter.Show(eventMaster);
}
