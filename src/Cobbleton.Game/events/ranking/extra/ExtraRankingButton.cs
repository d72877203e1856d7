namespace Cobbleton.Game.Events;

/// <summary>The home's button of the extra ranking.</summary>
public sealed class ExtraRankingButton : RankingButtonBase
{
    public static ExtraRankingButton Create() =>
        Create<ExtraRankingButton>(Kit.Icon("events/grand_cup", 96).At(0, 4))
            .Configured(button => button.AutoHideAtFinished = false);
}
