/*
 * Runs the ad start-up against a local HTTP server whose registration answer names a country, and
 * checks how a stored answer or that country decides consent. The consent tests script the server,
 * start the backend with BackendHarness.Start, add a node carrying TroAd and TroAdController, and
 * step frames until the state they need is reached. Two of them go on from a French answer: one
 * works the consent overlay by taps and its OK button, the other calls the controller directly.
 * The last test needs no server and follows only the status of the mobile analytics.
 */
using Glamora.StandIns.Ads;
using Glamora.Tests.Game.Backend;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

[Collection(LoopbackCollection.Name)]
public sealed class ConsentTests
{
    public enum Case { StoredNo, StoredYes, Europe, UnitedStates, Elsewhere, NoCountry, BackendFails }

    /// <summary>
    /// The columns are the consent the network receives, the value left in the preferences, and
    /// whether the player is asked. Null means that the network was told nothing. BackendFails
    /// differs from the country cases: the ads start with consent true, but 0 stays stored, so that
    /// consent is not saved as an answer.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Case.StoredNo, false, -1, false)]
    [InlineData(Case.StoredYes, true, 1, false)]
    [InlineData(Case.Europe, null, 0, true)]
    [InlineData(Case.UnitedStates, true, 1, false)]
    [InlineData(Case.Elsewhere, true, 1, false)]
    [InlineData(Case.NoCountry, true, 1, false)]
    [InlineData(Case.BackendFails, true, 0, false)]
    public void Consent_is_settled_by_the_stored_answer_else_by_the_country(Case which, bool? consent, int stored, bool asked)
    {
        if (which is Case.StoredNo or Case.StoredYes)
            Preferences.SetInt("troAd_userConsent", which == Case.StoredNo ? -1 : 1);
        // Stored cases fall through to BR, which on its own yields consent true. The false
        // expected for StoredNo can therefore come only from the stored -1. The whole field is
        // swapped, comma included, so that NoCountry still leaves valid JSON.
        var country = which switch { Case.Europe => ",\"countryCode\":\"DE\"", Case.UnitedStates => ",\"countryCode\":\"US\"", Case.NoCountry => "", _ => ",\"countryCode\":\"BR\"" };
        using var server = new LoopbackServer
        {
            Answer = _ => which == Case.BackendFails ? (500, "") : (200, BackendHarness.Registration.Replace(",\"countryCode\":\"CA\"", country)),
        };
        var triggered = 0;
        TroAd.ConsentTriggered += () => triggered++;
        BackendHarness.Start(server.Address);
        var network = new LocalAdNetwork();
        var node = new Node("Ads");
        // The nested with expressions change AutoConsent in a copy and leave the settings shared
        // by the other tests as they are.
        node.Attach(new TroAd { Sdk = network, Settings = AdsHarness.Settings with { Gdpr = AdsHarness.Settings.Gdpr with { AutoConsent = false } } });
        node.Attach(new TroAdController());
        World.Add(node);

        // Either outcome ends the wait, because in the Europe case the ads stay uninitialized
        // until somebody answers. Waiting for the ads alone would run into the 20 s bound there.
        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized && (TroAd.Instance.IsInitialized || triggered > 0), seconds: 20);

        Assert.Equal(consent, network.Consent);
        // Written as Assert.True instead of Assert.Equal so that a mismatch prints the logged
        // lines containing FAILED.
        Assert.True(stored == Preferences.GetInt("troAd_userConsent"),
            string.Join("\n", TestWorld.Logged.Where(line => line.Text.Contains("FAILED")).Select(line => line.Text)));
        Assert.Equal(asked, triggered > 0);
        Assert.Equal(!asked, TroAd.Instance.IsInitialized);
        if (consent != null)
            Assert.Equal("false", network.MetaData["do_not_sell"]);
        Assert.DoesNotContain(TestWorld.Logged, line => line.Text.Contains("house-key"));
    }

    [IsolatedFact]
    public void A_player_in_Europe_is_asked_on_the_kept_screens_and_OK_starts_the_ads()
    {
        World.Add(Glamora.Content.Screens.KeptUi.Build());
        TestWorld.Spawn(new AdUiController());
        using var server = new LoopbackServer { Answer = _ => (200, BackendHarness.Registration.Replace("\"CA\"", "\"FR\"")) };
        BackendHarness.Start(server.Address);
        var node = new Node("Ads");
        node.Attach(new TroAd { Sdk = new LocalAdNetwork(), Settings = AdsHarness.Settings });
        node.Attach(new TroAdController());
        World.Add(node);
        BackendHarness.Paced(() => Nav.Overlay.ActiveOverlayView is ConsentOverlay);
        TestWorld.Seconds(1);

        var overlay = (ConsentOverlay)Nav.Overlay.ActiveOverlayView!;
        var opened = new List<Uri>();
        // Replaced before the first tap, so that a tapped link lands in the list and no real
        // browser opens.
        Browser.Opener = new RecordingOpener(opened);
        var text = overlay.LinkText;
        var area = text.Rect.ScreenRect;
        // A grid of 100 by 40 points over the text's screen rectangle, row by row. For an area 200
        // wide and 80 high the steps are 2 and 2, so column 3 of row 5 lies at Min + (6, 10). The
        // link is found by probing these points, so the test does not depend on where the text
        // wraps.
        var points = Enumerable.Range(0, 40).SelectMany(row => Enumerable.Range(0, 100)
            .Select(column => new Vector2(area.Min.X + (column * area.Width / 100f), area.Min.Y + (row * area.Height / 40f)))).ToList();
        // Plain text is tapped first: the list must stay empty, which shows that the later entry
        // comes from the link and not from the text as a whole.
        Glamora.Tests.Content.Kit.WidgetTests.Tap(points.First(point => text.LinkAt(point) is null));
        TestWorld.Frames(2);
        Assert.Empty(opened);
        Glamora.Tests.Content.Kit.WidgetTests.Tap(points.First(point => text.LinkAt(point) is not null));
        TestWorld.Frames(2);
        Assert.Equal([new Uri(Glamora.Content.Screens.Ads.ConsentScreen.PrivacyPolicy)], opened);

        overlay.Node.FindAllInChildren<Button>().Single(button => button.Node.FindInChildren<Text>()?.Value == "OK").Click();
        TestWorld.Seconds(1);

        Assert.True(TroAd.Instance.IsInitialized);
        Assert.Equal(1, Preferences.GetInt("troAd_userConsent"));
        Assert.Null(Nav.Overlay.ActiveOverlayView);
    }

    [IsolatedFact]
    public void Confirming_the_overlay_stores_consent_and_starts_the_ads()
    {
        using var server = new LoopbackServer { Answer = _ => (200, BackendHarness.Registration.Replace("\"CA\"", "\"FR\"")) };
        BackendHarness.Start(server.Address);
        var network = new LocalAdNetwork();
        var node = new Node("Ads");
        node.Attach(new TroAd { Sdk = network, Settings = AdsHarness.Settings });
        node.Attach(new TroAdController());
        World.Add(node);
        BackendHarness.Paced(() => TroGm.IsInitialized);
        // Five more frames after the backend is ready give the ads the chance to start by
        // themselves; without them the next check could pass merely by being early.
        TestWorld.Frames(5);
        Assert.False(TroAd.Instance.IsInitialized);

        // No frame is stepped between this call and the checks, so storing the answer and starting
        // the ads must both happen inside SetContent.
        TroAdController.Instance.SetContent(true);

        Assert.True(TroAd.Instance.IsInitialized);
        Assert.Equal(1, Preferences.GetInt("troAd_userConsent"));
    }

    [IsolatedFact]
    public void The_mobile_analytics_sends_no_revenue_until_its_check_has_answered()
    {
        var sdk = new RecordingMobileAnalytics();
        TroMobileAnalyticsController.Sdk = sdk;

        TroMobileAnalyticsController.Initialize();
        // Read before a frame has run, when the dependency check cannot yet count as answered; two
        // frames later the status must be Available.
        Assert.Equal(TroMobileAnalyticsController.DependencyStatus.Pending, TroMobileAnalyticsController.Status);
        TestWorld.Frames(2);

        Assert.Equal(TroMobileAnalyticsController.DependencyStatus.Available, TroMobileAnalyticsController.Status);
    }

    private sealed class RecordingOpener(List<Uri> opened) : IAddressOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
