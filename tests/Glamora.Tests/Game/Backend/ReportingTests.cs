/*
 * Checks what the reporting calls send and what they keep after each kind of answer. Recording
 * replaces the HTTP transport, so no server runs: it registers the player, lets a test override
 * single answers and counts posts by path. Tests wait for TroGm.IsInitialized where a report needs
 * a player, then compare the counts with the stored state.
 */
using System.Collections.Concurrent;
using Glamora.StandIns.Backend;

namespace Glamora.Tests.Game.Backend;

public sealed class ReportingTests
{
    [IsolatedFact]
    public void An_attribution_answer_without_a_creative_keeps_the_stored_one_and_marks_the_upload_done()
    {
        TroGmConfig.ConversionData = "{\"af_status\":\"Non-organic\"}";
        TroGmConfig.RefCreative = "spring";
        // The answer has no refCreative, so the stored "spring" must survive while the other three
        // values are taken over. A null for other paths selects the default success answer.
        var backend = new Recording(path => path == "updatePlayerAttributionAttributes"
            ? "{\"ServerReturnCode\":0,\"refSource\":\"ads\",\"refCampaign\":\"summer\",\"refAdGroup\":\"dresses\"}"
            : null);
        BackendHarness.Start("http://backend", backend);
        BackendHarness.Paced(() => TroGm.IsInitialized);

        TroGm.Reporting.UpdatePlayerAttribution();
        BackendHarness.Paced(() => TroGmConfig.IsAttributionUpdated);

        Assert.Equal(("ads", "summer", "dresses", "spring"),
            (TroGmConfig.RefSource, TroGmConfig.RefCampaign, TroGmConfig.RefAdGroup, TroGmConfig.RefCreative));
    }

    [IsolatedFact]
    public void An_all_zero_advertising_id_is_never_sent()
    {
        var backend = new Recording(_ => null);
        BackendHarness.Start("http://backend", backend);
        // With tracking limited, this source yields the all-zero id. It is set before registration
        // completes, so the game has no usable id at any later point.
        TroGmConfig.AdvertisingIdSource = new LocalAdvertisingId("device-0001", limitTracking: true);

        BackendHarness.Paced(() => TroGm.IsInitialized);
        TroGm.Reporting.UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: true);
        // Gives an unwanted post time to appear before the count is checked.
        TestWorld.Seconds(2);

        Assert.Equal((0, false, null), (backend.Count("updatePlayerAdvertiserId"), TroGmConfig.IsAdvertisingIdUpdated, TroGmConfig.AdvertisingId));
    }

    [IsolatedTheory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void An_ab_test_upload_answers_its_caller_only_once_registered(int status, bool taken)
    {
        var backend = new Recording(_ => null) { AbTestStatus = status };
        BackendHarness.Start("http://backend", backend);
        var answers = new List<bool>();

        // Not registered yet: this call must neither post nor call back. The single answer and
        // single post at the end belong to the second call.
        TroGm.Reporting.UpdateAbTestAttributes(4, 1, answers.Add);
        TestWorld.Frames();
        Assert.Empty(answers);
        BackendHarness.Paced(() => TroGm.IsInitialized);
        TroGm.Reporting.UpdateAbTestAttributes(4, 1, answers.Add);
        BackendHarness.Paced(() => answers.Count > 0);

        Assert.Equal([taken], answers);
        Assert.Equal(1, backend.Count("updatePlayerAbTestAttributes"));
    }

    /// <summary>
    /// Only code -1 is a refusal, so the progress stays stored and a second post follows. Code 3 is
    /// no success code either, yet it counts as delivered and nothing is sent again.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-1, 2)]
    [InlineData(3, 1)]
    public void Progress_the_backend_refuses_is_kept_and_sent_again_ten_seconds_later_and_any_other_answer_delivers_it(int code, int posts)
    {
        var backend = new Recording(path => path == "updatePlayerProgress" ? "{\"ServerReturnCode\":" + code + "}" : null);
        BackendHarness.Start("http://backend", backend);
        BackendHarness.Paced(() => TroGm.IsInitialized);

        TroGm.PlayerProgress.StartProgress();
        BackendHarness.Paced(() => backend.Count("updatePlayerProgress") == 1);
        // The post is counted before its answer is handled; these frames let the answer take
        // effect before the stored progress is read.
        TestWorld.Frames(2);
        var kept = (TroGm.PlayerProgress.GetPlayerProgressList().Count, Preferences.HasKey(TroGmPlayerProgress.PlayerProgressKey));
        // Just over the ten-second retry delay, enough for one retry.
        TestWorld.Seconds(10.5);

        Assert.Equal(code == -1 ? (1, true) : (0, false), kept);
        Assert.Equal(posts, backend.Count("updatePlayerProgress"));
    }

    /// <summary>A backend in process that registers the player, counts the posts by path and answers yes unless told otherwise.</summary>
    private sealed class Recording(Func<string, string?> answer) : IHttpTransport
    {
        private readonly ConcurrentQueue<string> _paths = new();

        public int AbTestStatus { get; init; } = 200;

        public int Count(string path) => _paths.Count(posted => posted == path);

        public Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel)
        {
            var path = address[(address.LastIndexOf('/') + 1)..];
            _paths.Enqueue(path);
            var status = path == "updatePlayerAbTestAttributes" ? AbTestStatus : 200;
            // Registration comes first, so a test's answer function cannot replace it.
            var text = path == "initialize" ? BackendHarness.Registration : answer(path) ?? "{\"ServerReturnCode\":0}";
            return Task.FromResult(new HttpAnswer(status, "", text));
        }
    }
}
