namespace Glamora.Game.Backend;

/// <summary>The platform's in-app review: prepare the request, then launch it. Each step ends later, with an error name or none.</summary>
public interface IReviewService
{
    Task<(string? Error, object? ReviewInfo)> RequestReviewInfo();

    Task<string?> LaunchReviewFlow(object reviewInfo);
}
