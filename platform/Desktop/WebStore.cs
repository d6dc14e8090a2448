using Services;

namespace Desktop;

/// <summary>The store as two web addresses; where one is not set, its flow completes and nothing opens.</summary>
public sealed class WebStore(Uri? storePage, Uri? reviewPage, Action<string> open) : IStore
{
    public void OpenStorePage()
    {
        if (storePage is not null)
            open(storePage.AbsoluteUri);
    }

    public Task<ReviewInfo?> RequestReviewAsync() =>
        Task.FromResult<ReviewInfo?>(new((reviewPage ?? storePage)?.AbsoluteUri));

    public Task<bool> LaunchReviewAsync(ReviewInfo review)
    {
        if (review.Address is not null)
            open(review.Address);
        return Task.FromResult(true);
    }
}
