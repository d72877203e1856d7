/*
 * Credits the piggy bank as soon as the dialog is shown, then replays the deposit for the player.
 * The count-up, sound, coin stream and shake start only after the opening animation, and they
 * change labels, not the balance. Closing early therefore loses no coins.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Shows a multiple of the clear's coins pouring into the piggy bank.</summary>
public sealed class PuzzleClearAddCoinToBankUI : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Puzzle/UI/PuzzleClearAddCoinToBankUI";

    private const float COUNT_SECONDS = 1;

    private readonly Label _gotCoinAmount = Kit.Outlined(size: 52);
    private readonly Label _totalCoinAmount = Kit.Heading().FontSized(52);
    private readonly Image _bank = Kit.Icon("puzzle/piggy_bank", 300);
    private readonly ParticleSystem _coins = Kit.Box(0, 0).As(new ParticleSystem("scene/BankCoins"));
    private Node _gotCoinRoot = null!;

    public void Show(int gotCoin)
    {
        var bank = UserDataAccessorManager.BankDataAccessor;
        // The old balance is read before the deposit, because the count has to start from it. The
        // added amount is multiplied first and clamped second, so the labels show what is really
        // credited.
        var (stored, added) = (bank.StoredAmount, bank.CalcClampedGetCoin(bank.GetMultipliedCoinAmount(gotCoin)));
        bank.AddCoinToBank(added);
        ShowPoured(0);
        OnAfterOpenAnimation += () =>
        {
            SEManager.Instance.Play("SE/Coin");
            _coins.Play();
            _bank.Node.Shake(COUNT_SECONDS, new Vector2(5, 3));
            Tween.Progress(Node, COUNT_SECONDS, ShowPoured).Ease(Curve.OutSine).OnComplete(() => _gotCoinRoot.IsActive = false);
        };

        // Moves coins from one label to the other while their sum stays the same: with 1000 stored
        // and 300 added, a share of 0.5 shows "+150" and "1150".
        void ShowPoured(float share)
        {
            var poured = (int)MathF.Round(added * share);
            (_gotCoinAmount.Text, _totalCoinAmount.Text) = ($"+{added - poured}", $"{stored + poured}");
        }
    }

    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<PuzzleClearAddCoinToBankUI>("UI_PUZZLE_BANK_TITLE", (panel, _) =>
    {
        panel._gotCoinRoot = Kit.Row(Kit.Icon("items/coin", 64), panel._gotCoinAmount).Spaced(8).At(0, 150).Node;
        return Kit.Column(
            Kit.Box(400, 370, Kit.Sunburst(440).At(0, -30), panel._coins.At(0, 140), panel._bank.At(0, -40), panel._gotCoinRoot),
            Kit.Inset(Kit.Row(Kit.Icon("items/coins_3", 76), panel._totalCoinAmount)).Padded(20, 8),
            Kit.Body("UI_PUZZLE_BANK_MESSAGE"),
            Kit.PrimaryButton("UI_DIALOG_OK").Named("CloseButton").Configured(button => button.AddSafeClickEvent(panel.OnBack)));
    });
}
