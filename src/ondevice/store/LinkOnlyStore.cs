using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>A desktop has no store app: there is a page where its link is configured, and never an in-app review.</summary>
internal sealed class LinkOnlyStore(StoreSettings settings) : IStore
{
    public string? PageLink(string identifier) => settings.PageLink(identifier);

    public Task<(ReviewError Error, string? ReviewInfo)> RequestReviewFlowAsync() =>
        Task.FromResult((ReviewError.StoreNotFound, (string?)null));

    public Task<ReviewError> LaunchReviewFlowAsync(string reviewInfo) => Task.FromResult(ReviewError.StoreNotFound);
}
