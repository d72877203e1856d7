/*
 * Draws one ranking row, both in the recycled list and as the pinned copy of the player's row.
 * Create builds the parts once, and the presenter then fills them through Show and
 * UpdateRewardIcon. A cell can be filled again for another ranker, so each update sets both
 * outcomes of a choice and leaves nothing from the row before.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Events;

/// <summary>One ranker in the list of either kind of ranking.</summary>
public sealed class RankingEventCell : Component
{
    /// <summary>
    /// RankingEventSelfCell also uses this height to work out how far the pinned row may move.
    /// </summary>
    public const float HEIGHT = 96;

    /// <summary>
    /// Ordered by place: index 0 belongs to order 1.
    /// </summary>
    private static readonly string[] Medals = ["events/medal_gold", "events/medal_silver", "events/medal_bronze"];

    private static readonly string[] RewardIcons =
        ["icons/chest", "icons/gift_gold", "icons/gift_purple", "icons/gift_blue", "icons/gift_green"];

    private readonly Image _specialOrder = Kit.Icon(null, 76).At(Anchor.Left, 46, 3);
    private readonly Label _order = Kit.Heading().AtMost(66).At(Anchor.Left, 46, 3);
    private readonly ProfileIcon _profileIcon = ProfileIcon.Create(74).At(Anchor.Left, 124, 3);
    private readonly Image _leagueIcon = Kit.Icon(null, 40);
    private readonly Image _leagueMark = Kit.Icon(null, 26);
    private readonly Label _playerName = Kit.Text(style: Styles.Heading with { Size = 28 }).Literal().AtMost(182);
    private readonly Label _score = Kit.Text(style: Styles.Light with { Size = 27, Weight = FontWeight.Heavy }).AtMost(80);
    private readonly Image _eventGoalIcon = Kit.Icon(null, 52).At(Anchor.Left, 8, 2);
    private readonly Image _rewardIcon = Kit.Icon(null, 72);
    /// <summary>
    /// Assigned in Create, as this button and the league row are put together from other fields.
    /// </summary>
    private Button _rewardButton = null!;
    private LayoutGroup _league = null!;

    public int UserId { get; private set; }

    public Action? OnRewardPushed { get; set; }

    public static RankingEventCell Create()
    {
        var cell = new RankingEventCell();
        cell._rewardButton = Kit.CustomButton(72, 72, cell._rewardIcon).Named("RewardButton").At(Anchor.Left, 392, 4);
        // Attached once per cell. It reads OnRewardPushed at the click, so refilling a cell only
        // swaps that property and handlers do not pile up.
        cell._rewardButton.AddSafeClickEvent(() => cell.OnRewardPushed?.Invoke());
        // Stays hidden until UpdateLeagueUpDownIcon gets a league, so a ranking without leagues
        // need not call it.
        cell._league = Kit.Row(cell._leagueIcon, cell._leagueMark).Spaced(2).Inactive();
        var identity = Kit.Column(cell._playerName, cell._league).Spaced(0).Aligned(Anchor.Left).Docked(Anchor.Left, 172, 3);
        var score = Kit.Panel("ui/pill_dark", 116, 50, cell._score.At(12, 0), cell._eventGoalIcon).Docked(Anchor.Right, -12, 3);
        return Kit.Card(576, HEIGHT, cell._specialOrder, cell._order, cell._profileIcon, identity, cell._rewardButton, score)
            .Named("Ranker")
            .As(cell);
    }

    public void Show(RankingEventCellData data, Sprite? goalIcon, bool isOwnRank)
    {
        UserId = data.UserId;
        _playerName.Text = data.PlayerName is "" ? StringMasterData.Get("DEFAULT_USER_NAME") : data.PlayerName;
        _profileIcon.UpdateIcon(ProfileIconProvider.GetProfileIcon(data.ProfileIconId));
        (_score.Text, _eventGoalIcon.Sprite) = ($"{data.Score}", goalIcon);
        // The plain card is set explicitly too, because a reused cell may still have the green
        // one.
        Node.Get<Image>().Sprite = Sprites.Get(isOwnRank ? "ui/card_green" : "ui/card");
        UpdateOrder(data.Order);
    }

    /// <summary>Shows the league that this row would play in next.</summary>
    /// <param name="change">Positive for a promotion, negative for a relegation.</param>
    public void UpdateLeagueUpDownIcon(RankingEventLeagueMasterInfo? league, int change)
    {
        _league.Node.IsActive = league is not null;
        _leagueIcon.Sprite = LeagueBadge.Of(league);
        _leagueMark.Sprite = change == 0 ? null : Sprites.Get(change > 0 ? "events/mark_up" : "events/mark_down");
    }

    /// <param name="iconType">Counts from 0, the richest.</param>
    public void UpdateRewardIcon(bool enableToReceiveReward, int iconType)
    {
        _rewardButton.Node.IsActive = enableToReceiveReward;
        // Clamped to the five icons: 7 gives the last one and -1 the first. A row without a reward
        // passes 0 and has its button hidden.
        _rewardIcon.Sprite = Sprites.Get(RewardIcons[Math.Clamp(iconType, 0, RewardIcons.Length - 1)]);
    }

    private void UpdateOrder(int order)
    {
        // Order 1 reads index 0. Order 4 reads index 3 and OUT_OF_RANK reads -1, and both yield
        // null instead of throwing.
        var medal = Medals.ElementAtOrDefault(order - 1);
        _specialOrder.Sprite = medal is null ? null : Sprites.Get(medal);
        // OUT_OF_RANK is tested first, as it has no medal either and would otherwise show as "0".
        // Order 2 shows silver and no text; order 4 shows "4".
        _order.Text = order == RankingEventCellData.OUT_OF_RANK ? StringMasterData.Get("EXTRA_RANKING_OUT_OF_RANK")
            : medal is null ? $"{order}"
            : "";
    }
}
