/*
 * Checks the store page link and the in-app review flow, with and without a store. The tests build
 * their own GameRun because they need different settings. ScriptedStore answers a review request
 * at once but holds launches back until the test completes its Launch task, so the state in
 * between can be inspected.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Analytics;

public sealed class ReviewTests
{
    [Theory]
    [InlineData("")]
    [InlineData("store://details?id={id}", "store://details?id=com.dovreth.pondpaw2")]
    public void TheStorePageOpensOnlyWhereItIsConfigured(string link, params string[] opened)
    {
        using var run = new GameRun(("Store:PageLink", link));
        AppRater.instance.Rate();
        Assert.Equal(opened, run.Host.OpenedUrls);
    }

    [Fact]
    public void WithoutAStoreTheReviewEndsAfterItsRequest()
    {
        using var run = new GameRun(("Stage", "true"));
        run.Attach(new InAppReview()).ShowInAppReview();
        run.Step(3);
        // Exactly one review line is allowed, so a failed request must not go on to a launch.
        Assert.Equal(["In-App Review Request Error StoreNotFound"], run.Log.Where(line => line.Contains("Review")));
    }

    [Fact]
    public void EachReviewLaunchesWithWhatItsOwnRequestGave()
    {
        using var run = new GameRun(("Stage", "true"));
        var store = new ScriptedStore();
        // The store has to be provided before the review asks for it.
        run.World.Services.Provide<IStore>(store);
        InAppReview review = run.Attach(new InAppReview());
        review.ShowInAppReview();
        review.ShowInAppReview();
        run.Step(3);
        // Both reviews were requested before a frame passed, so sharing one result would launch
        // "flow 2" twice.
        Assert.Equal(["flow 1", "flow 2"], store.Launched);
        Assert.NotNull(review.playReviewInfo);

        // Both launches await this one task, so a single result ends both and gives two log lines.
        store.Launch.SetResult(ReviewError.LaunchFailed);
        run.Step();
        Assert.Null(review.playReviewInfo);
        Assert.Equal(2, run.Log.Count(line => line == "In-App Review Launch Error LaunchFailed"));
    }

    private sealed class ScriptedStore : IStore
    {
        private int requests;

        public List<string> Launched { get; } = [];

        public TaskCompletionSource<ReviewError> Launch { get; } = new();

        public string? PageLink(string identifier) => null;

        public Task<(ReviewError Error, string? ReviewInfo)> RequestReviewFlowAsync() =>
            Task.FromResult((ReviewError.NoError, (string?)$"flow {++requests}"));

        public Task<ReviewError> LaunchReviewFlowAsync(string reviewInfo)
        {
            Launched.Add(reviewInfo);
            return Launch.Task;
        }
    }
}
