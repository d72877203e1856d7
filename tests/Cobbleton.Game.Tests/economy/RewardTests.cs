/*
 * Checks how rewards are worded, arranged and granted, and that the life counter keeps up when the
 * save is replaced. The two theories call the formatting and layout functions directly. The other
 * tests open a KitScene and compare the saved values with the texts on screen.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Tests.UserData;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Economy;

public sealed class RewardTests : SaveTest
{
    /// <summary>
    /// Durations drop their seconds and ignore the prefix: 7199 seconds is 1h 59m 59s and reads
    /// "1h59m", while 59 seconds reads "0m". Free currency gets thousands separators, paid currency
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(ItemKeys.INFINITE_HEART, 3600, "1h")]
    [InlineData(ItemKeys.INFINITE_BOMB, 7199, "1h59m")]
    [InlineData(ItemKeys.INFINITE_HEART, 59, "0m")]
    [InlineData(ItemKeys.FREE_CURRENCY, 1234567, "×1,234,567")]
    [InlineData(ItemKeys.PAID_CURRENCY, 1234567, "×1234567")]
    [InlineData("SKIN_1", 3, "")]
    public void A_count_is_worded_by_the_kind_of_its_item(string key, int count, string expected) =>
        Assert.Equal(expected, RewardUtility.GetRewardCountText(key, count, "×"));

    /// <summary>
    /// Repeated items merge first, so ABCDA has four kinds and stays in one row. The bars separate
    /// three lists, the first of them empty here; five kinds put the first three, reversed, in the
    /// second and the rest, reversed, in the third.
    /// </summary>
    [Theory]
    [InlineData("ABCDA", "|ABCD|")]
    [InlineData("ABCDE", "|CBA|ED")]
    [InlineData("ABCDEF", "|CBA|FED")]
    public void More_than_four_kinds_are_dealt_into_two_rows(string keys, string expected)
    {
        var rows = RewardItemContainer.Arrange(keys.Select(key => new ItemInfo($"{key}", 1)));

        Assert.Equal(expected, string.Join('|', rows.Select(row => string.Concat(row.Select(item => item.ItemId)))));
    }

    [Fact]
    public void A_reward_is_granted_once_before_its_dialog_shows_and_a_preview_grants_nothing()
    {
        var scene = KitScene.Open();
        var dialog = RewardDialog.Create([ItemKeys.PAID_CURRENCY, ItemKeys.FREE_CURRENCY], [50, 30]);
        // Checked before the dialog is pushed: creating it has already granted 50 paid and 30 free
        // coins, 80 in total.
        Assert.Equal((80, 50), (Coins, UserDataAccessorManager.CurrencyDataAccessor.PaidVirtualCurrency));

        scene.PushCanvas(dialog).OnBack();
        Game.Run(1);
        Assert.Contains("80", InterfaceProbe.VisibleTexts());
        Game.ClickButton("OkButton");
        Game.RunUntil(() => dialog.IsDestroyed);
        scene.PushCanvas(RewardContentConfirmDialog.Create([ItemKeys.FREE_CURRENCY], [5]));

        Assert.Equal(80, Coins);
    }

    [Fact]
    public void The_life_counter_follows_the_player_through_a_restore()
    {
        Tune(("max_puzzle_life", 5), ("puzzle_life_recover_sec", 1800));
        KitScene.Open();
        var header = ResourceHeader.Create();
        Scenes.Root.AddChild(Kit.Screen(Orders.WINDOWS, header).Node);
        using var following = header.Life.FollowPlayer();
        Assert.Contains("5", InterfaceProbe.VisibleTexts());

        // The header was bound to the player before this replacement, so it has to pick up the new
        // data by itself.
        UserDataAccessorManager.OverwriteUserDataJson("{}");
        UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(1);
        // One life is missing and takes 1800 seconds to return; after 1735 of them, 65 remain,
        // shown as 01:05.
        Pass(1800 - 65);
        Game.Run(0.3f);

        Assert.Contains("01:05", InterfaceProbe.VisibleTexts());
    }
}
