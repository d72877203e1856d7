/*
 * Fills the label found on its node with a product's store price, asking IapManager at once and,
 * when no price is there yet, again on a timer. The timer is held in _disposable, which a new
 * product, Clear and destruction dispose.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Makes the label beside it show a product's store price, as soon as that is known.</summary>
public sealed class IapPriceLabel : Component
{
    private static readonly TimeSpan FirstPoll = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    private string _productId = "";
    private IDisposable? _disposable;

    public void SetProductId(string productId)
    {
        // Stops the previous product's timer first; otherwise two would run and only the newer one
        // could still be disposed.
        ClearTimer();
        _productId = productId;
        if (!CheckPrice())
        {
            UpdateText(StringMasterData.Get("UI_IAP_GET_PRICE"));
            _disposable = Observable.Timer(FirstPoll, PollInterval).Subscribe(_ => CheckPrice());
        }
    }

    public void UpdateText(string text) => Node.Find<Label>()?.Text = text;

    public void Clear()
    {
        _productId = "";
        ClearTimer();
    }

    protected override void OnDestroyed() => ClearTimer();

    private bool CheckPrice()
    {
        if (IapManager.GetLocalizedPrice(_productId) is not { } price)
        {
            return false;
        }

        UpdateText(price);
        return true;
    }

    private void ClearTimer()
    {
        _disposable?.Dispose();
        _disposable = null;
    }
}
