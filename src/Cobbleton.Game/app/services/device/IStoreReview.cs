namespace Cobbleton.Game.App;

/// <summary>The store's own prompt for a review.</summary>
public interface IStoreReview
{
    /// <summary>Prepares the prompt; false when it cannot be shown.</summary>
    Task<bool> RequestAsync();

    Task LaunchAsync();
}
