namespace Services;

/// <summary>The store that the game came from: its page there, and its review flow.</summary>
public interface IStore
{
    void OpenStorePage();

    /// <summary>Gives null when the request fails.</summary>
    Task<ReviewInfo?> RequestReviewAsync();

    /// <summary>Gives whether the flow ended without an error.</summary>
    Task<bool> LaunchReviewAsync(ReviewInfo review);
}
