namespace Pondpaw.App.Services;

/// <summary>The store that the game is installed from.</summary>
public interface IStore
{
    /// <summary>The link to an application's page; none when the store has no such page.</summary>
    string? PageLink(string identifier);

    /// <summary>Gives the information that <see cref="LaunchReviewFlowAsync"/> takes, or an error.</summary>
    Task<(ReviewError Error, string? ReviewInfo)> RequestReviewFlowAsync();

    /// <summary>Whether a review card is shown is the store's decision.</summary>
    Task<ReviewError> LaunchReviewFlowAsync(string reviewInfo);
}
