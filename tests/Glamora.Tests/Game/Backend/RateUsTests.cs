/*
 * Checks on which occasions the player is asked for a review. A LocalReviewDialog counts the
 * dialogs shown, and LocalBackend supplies the settings under test without a server. ShowRateUs
 * stands for one occasion, and frames must pass after it before the count is read.
 */
using Glamora.StandIns.Backend;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

public sealed class RateUsTests
{
    /// <summary>
    /// With the default settings the first request comes at occasion 2 and the next 3 later, at 5;
    /// the one after would be 8, beyond the 6 tried. Zero for both settings asks on every occasion.
    /// </summary>
    [IsolatedTheory]
    [InlineData("{}", 6, "2,5")]
    [InlineData("{\"rateUsInitialThreshold\":0,\"rateUsInterval\":0}", 3, "1,2,3")]
    [InlineData("{\"rateUsEnabled\":false}", 4, "")]
    public void Reviews_are_asked_at_the_threshold_and_then_every_interval(string settings, int occasions, string asked)
    {
        var dialog = new LocalReviewDialog();
        TroRateUsController.ReviewService = dialog;
        BackendHarness.Start("http://local", new LocalBackend(settings));
        TroRateUsController.Initialize();
        TestWorld.Until(() => TroGmControllerBase.IsInitialized);

        var askedAt = new List<int>();
        for (var occasion = 1; occasion <= occasions; occasion++)
        {
            var before = dialog.Shown;
            TroRateUsController.ShowRateUs();
            TestWorld.Frames(10);
            if (dialog.Shown > before)
                askedAt.Add(occasion);
        }

        Assert.Equal(asked, string.Join(",", askedAt));
        Assert.Equal(askedAt.Count, TroRateUsController.RateUsSuccessfulShownCount);
    }

    [IsolatedFact]
    public void An_occasion_before_registration_is_counted_and_asks_nothing()
    {
        var dialog = new LocalReviewDialog();
        TroRateUsController.ReviewService = dialog;
        // The backend is never started here, so both tries fall before registration: they raise
        // the total but show no dialog.
        TroRateUsController.Initialize();

        TroRateUsController.ShowRateUs();
        TroRateUsController.ShowRateUs();
        TestWorld.Frames(10);

        Assert.Equal(2, TroRateUsController.RateUsTotalTryCount);
        Assert.Equal(0, dialog.Shown);
    }
}
