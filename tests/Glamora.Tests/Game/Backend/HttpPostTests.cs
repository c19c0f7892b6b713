/*
 * Checks how posts finish and how a registration answer can demand a newer client. The first two
 * tests swap Http.Transport for Answering, which hands back one prepared task, so the game clock
 * alone decides when a post ends. The other two start the game against a LoopbackServer, whose
 * registration text comes from RegistrationWith, and count UpdateRequired events.
 */
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

[Collection(LoopbackCollection.Name)]
public sealed class HttpPostTests
{
    [IsolatedFact]
    public void An_answer_that_is_there_at_once_still_arrives_in_a_later_frame()
    {
        // The task is complete before Post is called, so the answer is there at once and any delay
        // seen below comes from Http itself.
        Http.Transport = new Answering(Task.FromResult(new HttpAnswer(200, "", "{}")));
        var heard = 0;

        var post = Http.Post("http://x/initialize", new HttpForm());
        post.Completed += _ => heard = Clock.FrameCount;
        var asked = Clock.FrameCount;

        Assert.False(post.IsDone);
        TestWorld.Frames(2);
        // This also fails when Completed never fires, since heard then stays 0 and asked is not
        // negative.
        Assert.True(heard > asked);
        Assert.Equal(200, post.Answer!.Status);
    }

    [IsolatedTheory]
    [InlineData(false, "Request timeout")]
    [InlineData(true, "Cannot resolve destination host")]
    public void A_post_that_gets_no_answer_ends_as_a_failure_and_never_throws(bool withoutTransport, string error)
    {
        Http.Transport = withoutTransport ? null : new Answering(new TaskCompletionSource<HttpAnswer>().Task);

        var post = Http.Post("http://x/initialize", new HttpForm(), timeoutSeconds: 5);
        // 4.9 seconds stay below the time-out of 5 and the next 0.2 pass it. Without a transport
        // the post has to be done before the time-out.
        TestWorld.Seconds(4.9);
        Assert.Equal(withoutTransport, post.IsDone);
        TestWorld.Seconds(0.2);

        Assert.Equal((0, error), (post.Answer!.Status, post.Answer.Error));
    }

    [IsolatedTheory]
    [InlineData("{\"minClientVersion\":1.3}", true)]
    [InlineData("{\"minClientVersion\":1.22}", false)]
    [InlineData("{}", false)]
    public void A_minimum_version_above_this_one_asks_for_an_update_once(string gameSettings, bool asked)
    {
        var registration = RegistrationWith(gameSettings);
        using var server = new LoopbackServer { Answer = _ => (200, registration) };
        var raised = 0;
        TroGmControllerBase.UpdateRequired += () => raised++;
        BackendHarness.Start(server.Address);

        // On a busy machine the first post can time out and the game start offline; a retry then registers and asks.
        BackendHarness.Paced(() => TroGm.IsInitialized);
        if (asked)
            BackendHarness.Paced(() => raised > 0);
        // The extra second lets a repeated event, or one that should not come, show up in the
        // count.
        TestWorld.Seconds(1);

        Assert.Equal(asked ? 1 : 0, raised);
    }

    [IsolatedFact]
    public void A_game_that_started_offline_is_told_it_is_not_registered_and_asks_for_an_update_once_a_retry_registers()
    {
        var registration = RegistrationWith("{\"minClientVersion\":9}");
        var posts = 0;
        // The server calls this on its own thread, hence Interlocked. Post 1 gets a 500 and later
        // ones register.
        using var server = new LoopbackServer { Answer = _ => Interlocked.Increment(ref posts) == 1 ? (500, "") : (200, registration) };
        var raised = 0;
        TroGmControllerBase.UpdateRequired += () => raised++;
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Log.Written += (_, text) => logged.Enqueue(text);
        BackendHarness.Start(server.Address);

        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized);
        TestWorld.Frames();
        Assert.Equal((false, 0), (TroGm.IsInitialized, raised));
        Assert.Contains(logged, line => line.Contains("Trovak GM is not initialized yet!", StringComparison.Ordinal));
        BackendHarness.Paced(() => TroGm.IsInitialized);
        TestWorld.Seconds(1);

        Assert.Equal(1, raised);
    }

    /// <summary>
    /// The settings travel as JSON text inside a JSON string, so ToString quotes and escapes them.
    /// Replace needs the exact old text: if the harness registration changes, it returns the text
    /// unchanged and the tests lose their settings.
    /// </summary>
    private static string RegistrationWith(string gameSettings) => BackendHarness.Registration.Replace(
        "\"gameSettings\":\"{\\\"trackProgress\\\":true,\\\"liveTuneEnabled\\\":false}\"",
        "\"gameSettings\":" + Newtonsoft.Json.JsonConvert.ToString(gameSettings));

    private sealed class Answering(Task<HttpAnswer> answer) : IHttpTransport
    {
        public Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel) => answer;
    }
}
