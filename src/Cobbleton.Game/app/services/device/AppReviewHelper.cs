using System.Collections;

namespace Cobbleton.Game.App;

/// <summary>Asks the store to show its review prompt. The game never learns whether it did.</summary>
public static class AppReviewHelper
{
    public static IEnumerator InAppReviewRoutine()
    {
        if (Services.Find<IStoreReview>() is not { } store)
        {
            yield break;
        }

        var request = store.RequestAsync();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is { IsCompletedSuccessfully: true, Result: true })
        {
            var launch = store.LaunchAsync();
            yield return Wait.Until(() => launch.IsCompleted);
        }
    }
}
