/*
 * Runs the debug options against the game's shared state: player data, preferences, the log and
 * the open panels. The tests go through DebugOptions.Current, so those that touch shared state are
 * marked isolated and set up what they need first.
 */
using Glamora.Game.Debug.Options;

namespace Glamora.Tests.Game.Debug;

public sealed class DebugOptionsTests
{
    [IsolatedFact]
    public void Clearing_the_preferences_leaves_nothing_for_the_save_on_quitting_to_put_back()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var options = DebugOptions.Current;
        // These writes give the stats values that a later save could put back into the
        // preferences. Quitting right after the clearing must therefore leave no key behind.
        options.Coin = 500;
        options.Level = 7;

        options.ClearPreferences();
        PlayerStats.OnAppQuit();

        Assert.Empty(Preferences.Keys);
        Assert.True(App.QuitRequested);
    }

    [IsolatedFact]
    public void The_rewarded_test_logs_only_a_rewarded_video()
    {
        var logged = new List<string>();
        Log.Written += (_, message) => logged.Add(message);
        var options = DebugOptions.Current;
        // Even a fully watched interstitial logs nothing, while an aborted rewarded video does:
        // the format decides, not the result.
        options.TroAdControllerOnAdFinished(AdFormat.Interstitial, AdUserResult.Watched);
        Assert.Empty(logged);
        options.TroAdControllerOnAdFinished(AdFormat.RewardedVideo, AdUserResult.Aborted);

        Assert.Equal(["Rewarded finished with: Aborted"], logged);
    }

    [Fact]
    public void Build_parameters_stand_one_a_line()
    {
        Assert.DoesNotContain(",", DebugOptions.Current.BuildParameters, StringComparison.Ordinal);
        Assert.Equal(4, DebugOptions.Current.BuildParameters.Split('\n').Length);
    }

    [IsolatedFact]
    public void The_league_list_is_read_from_the_template_end_panel()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var panel = Glamora.Content.Debug.Template.GameOverPanelScreen.Build();
        var layer = new UiNode("Panels").With(panel.Node);
        // The panel must be registered as the default variation and its layer must be in the world
        // for a frame before the option can read the leagues from it.
        layer.Attach(new PanelManager { Variations = new() { ["Default"] = new([panel]) } });
        World.Add(layer);
        TestWorld.Frames();

        var text = DebugOptions.Current.LeagueData;

        Assert.StartsWith("\nLeague Name: BRONZE\nTotal Competitors: 50\nMin Progress: 3\nMax Progress: 6\n\nLeague Name: SILVER", text);
    }
}
