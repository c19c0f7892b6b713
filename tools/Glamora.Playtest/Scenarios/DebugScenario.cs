/*
 * Drives the debug panel through the option objects behind it, not by taps; only F1 goes through
 * the driver as a key. Play waits for the initialize scene, makes sure a panel exists, then looks
 * up each option by label in one list and writes to it or presses it. Failures surface in two
 * ways: an option reports its own through Press, while those raised as frames run show up as a
 * rise in the host's exception count.
 */
using Glamora.Content.Debug;
using Glamora.Content.Scenes.Start;
using Glamora.Game.Debug.Panel;
using Glamora.Game.UiFramework.Navigation;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Opens the debug panel with F1, edits the coins, presses a test button and opens every popup and overlay by its name
/// from the panel; none of it may throw.
/// </summary>
public sealed class DebugScenario : Scenario
{
    private const double SceneLimit = 10;
    private const int TestCoins = 4321;

    public override string Name => "debug";

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        // The scene is tested before the clock, so arriving on the very last frame still passes.
        for (var end = host.Time + SceneLimit; SceneLoader.ActiveScene != InitializeScene.Name; host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck($"the game is still in '{SceneLoader.ActiveScene}' after {SceneLimit} s");
        }

        // What --debug installs, for a run that was not given it.
        if (World.Find<DebugPanel>(includeInactive: true) is null)
            DebugTools.Install();
        var panel = World.Find<DebugPanel>(includeInactive: true)!;
        driver.Hold("F1", 0.05);
        if (!panel.IsOpen)
            throw driver.Stuck("F1 did not open the debug panel");

        var options = DebugOptionPages.Groups().SelectMany(group => group.Options).ToList();
        Option(driver, options, "Coin").Write(TestCoins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (PlayerData.Instance.CurrencyAmount != TestCoins)
            throw driver.Stuck($"the coins are {PlayerData.Instance.CurrencyAmount} after writing {TestCoins}");
        Press(driver, Option(driver, options, "SendOnlyStringParameter"));

        // Counted from here, so exceptions from start-up or the earlier test button are not blamed
        // on the screens.
        var before = host.Exceptions;
        // The names are copied first, so the loop does not depend on the dictionary staying
        // unchanged while screens open.
        foreach (var name in Nav.Popup.Definitions.Keys.ToList())
            OpenAndClose(driver, options, "OpenPopup", name, () => Nav.Popup.CloseNow());
        foreach (var name in Nav.Overlay.Definitions.Keys.ToList())
            OpenAndClose(driver, options, "OpenOverlay", name, Nav.Overlay.Close);
        if (host.Exceptions != before)
            throw driver.Stuck($"{host.Exceptions - before} exceptions while opening screens by name");

        driver.Hold("F1", 0.05);
        if (panel.IsOpen)
            throw driver.Stuck("F1 did not close the debug panel");
    }

    private static void OpenAndClose(Driver driver, List<DebugOption> options, string button, string name, Action close)
    {
        // The name goes in before the press, because the button takes no argument of its own.
        Option(driver, options, "UIName").Write(name);
        Press(driver, Option(driver, options, button));
        // Frames run after opening and again after closing, so that errors in either phase reach
        // the exception count before the next name.
        driver.Host.Frames(0.3);
        close();
        driver.Host.Frames(0.3);
    }

    /// <summary>
    /// Labels must match exactly, and the first match wins if two groups share one.
    /// </summary>
    private static DebugOption Option(Driver driver, List<DebugOption> options, string label) =>
        options.FirstOrDefault(option => option.Label == label) ?? throw driver.Stuck($"the debug panel has no '{label}'");

    private static void Press(Driver driver, DebugOption option)
    {
        if (!option.Press())
            throw driver.Stuck($"'{option.Label}' threw: {option.Error}");
    }
}
