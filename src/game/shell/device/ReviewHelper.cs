namespace Quenbury.Game.Shell;

/// <summary>The store's prompt for a review. Whether it is shown is the store's decision.</summary>
public interface IReviewService
{
    /// <summary>Gives the ticket for one prompt.</summary>
    Task<string> RequestReviewFlow();

    Task LaunchReviewFlow(string ticket);
}

public static class ReviewHelper
{
    public static IEnumerable<Wait> RequestReview()
    {
        if (World.Current.Services.Find<IReviewService>() is not { } reviewManager)
            yield break;
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
            yield break;
        var launch = reviewManager.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
