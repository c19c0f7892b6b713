/*
 * Runs the whole game from GameRoot.Start to GameRoot.Stop in a temporary data folder. One test
 * listens to the app's notices while stopping and then reads the saved preferences. The other
 * wraps the HTTP transport, so that the local backend's answer demands a newer client while the
 * splash is still showing. Both end by claiming the folder again, which succeeds only if Stop let
 * it go.
 */
using Glamora.Desktop.Startup;

namespace Glamora.Tests.Desktop.Startup;

public sealed class GameRootTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("glamora-root-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [IsolatedFact]
    public void StoppingSendsFocusLostPausedThenQuitAndKeepsWhatQuittingSaved()
    {
        var heard = new List<string>();
        App.FocusChanged += focused => heard.Add($"focused {focused}");
        App.PauseChanged += paused => heard.Add($"paused {paused}");
        // The value is set inside the handler, so it reaches the file only if preferences are
        // written after Quitting is raised.
        App.Quitting += () =>
        {
            heard.Add("quit");
            Preferences.SetString("last words", "bye");
        };

        GameRoot.Start(new GameOptions(), _folder);
        TestWorld.Frames(2);
        GameRoot.Stop();

        Assert.Equal(["focused False", "paused True", "quit"], heard);
        Assert.Contains("\"last words\": \"bye\"", File.ReadAllText(Path.Combine(_folder, PreferenceFile.FileName)));
        DataFolder.Claim(_folder).Dispose();
    }

    [IsolatedFact]
    public void AnUpdateAskedForDuringTheSplashOpensItsPopupOnceTheScreensExist()
    {
        GameRoot.Start(new GameOptions(), _folder);
        // Has to follow Start, which puts in place the transport wrapped here, and to come before
        // the first frames send the request.
        Http.Transport = new DemandingVersion(Http.Transport!, 99);
        var askedIn = "";
        // Notes the scene at the moment of the event; by the time of the checks the splash is
        // over.
        TroGmControllerBase.UpdateRequired += () => askedIn = SceneLoader.ActiveScene;

        TestWorld.Seconds(8);

        Assert.Equal("Splash", askedIn);
        Assert.True(UpdateRequiredPopup.IsOpened);
        Assert.Equal(CommonContentTypes.UpdateRequiredPopup, Nav.Popup.ActivePopupView?.ContentType);
        GameRoot.Stop();
        DataFolder.Claim(_folder).Dispose();
    }

    /// <summary>The local backend, with a minimum client version in its game settings.</summary>
    private sealed class DemandingVersion(IHttpTransport inner, int minClientVersion) : IHttpTransport
    {
        /// <summary>
        /// The inner transport answers first, and answers from any other address pass through
        /// unchanged.
        /// </summary>
        public async Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel)
        {
            var answer = await inner.Post(address, form, cancel);
            // The settings are JSON held as a string inside JSON, so their quotes carry
            // backslashes in the text. With 99 the settings begin
            // {\"minClientVersion\":99,\"trackProgress\":true. Replace changes nothing if that
            // opening is not found, and then no update would be asked for.
            return address.EndsWith("/initialize", StringComparison.Ordinal)
                ? answer with { Text = answer.Text.Replace("{\\\"trackProgress\\\":true", $"{{\\\"minClientVersion\\\":{minClientVersion},\\\"trackProgress\\\":true") }
                : answer;
        }
    }
}
