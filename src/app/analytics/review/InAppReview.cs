using Pondpaw.App.Services;

namespace Pondpaw.App.Analytics;

/// <summary>Runs the store's in-app review. Nothing is reported back, and a failure goes unseen by the owner.</summary>
public sealed class InAppReview : Component
{
    /// <summary>Set between the request and the end of the launch.</summary>
    public string? playReviewInfo { get; private set; }

    private static IStore reviewManager => World.Services.Get<IStore>();

    public void ShowInAppReview() => StartRoutine(ShowGooglePlayAppReview());

    /// <summary>The routine: asks for a review flow, then launches it.</summary>
    public IEnumerable<Wait> ShowGooglePlayAppReview()
    {
        Task<(ReviewError Error, string? ReviewInfo)> request = reviewManager.RequestReviewFlowAsync();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is not (ReviewError.NoError, { } reviewInfo))
        {
            LogError("Request", request.Result.Error);
            yield break;
        }

        playReviewInfo = reviewInfo;
        if (Config.flagZBKDebug)
            Log.Info($"Result : {reviewInfo}");

        Task<ReviewError> launch = reviewManager.LaunchReviewFlowAsync(reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        playReviewInfo = null;
        if (launch.Result != ReviewError.NoError)
            LogError("Launch", launch.Result);
    }

    private static void LogError(string step, ReviewError error)
    {
        if (Config.flagZBKDebug)
            Log.Error($"In-App Review {step} Error {error}");
    }
}
