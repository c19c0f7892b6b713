namespace Glamora.StandIns.Backend;

/// <summary>The platform's review prompt, kept on the machine: it counts the prompts that would have been shown.</summary>
public sealed class LocalReviewDialog : IReviewService
{
    public int Shown { get; private set; }

    public Task<(string? Error, object? ReviewInfo)> RequestReviewInfo() => Task.FromResult<(string?, object?)>((null, new object()));

    public Task<string?> LaunchReviewFlow(object reviewInfo)
    {
        Shown++;
        Log.Info("The store's review prompt would open here.");
        return Task.FromResult<string?>(null);
    }
}
