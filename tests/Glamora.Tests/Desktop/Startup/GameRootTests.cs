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
}
