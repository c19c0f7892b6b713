using System.Globalization;
using Glamora.Content.Debug.Template;
using Glamora.Game.Debug.Template.Panels;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// The template loop as its own first scene: wins a level and claims its coins by video, wins the next and takes the plain
/// amount, then lets the third run out and tries again. The level count, the coins and the league place must follow.
/// </summary>
public sealed class TemplateScenario : Scenario
{
    private const double PanelLimit = 12;
    private const double VideoLimit = 20;

    public override string Name => "template";

    public override string? Scene => TemplateScene.Name;

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        var player = PlayerData.Instance;

        WinLevel(driver, 1);
        var place = PlaceShown(driver);
        driver.Tap("CLAIM");
        driver.Until("Reward earned!", VideoLimit);
        driver.Tap("Close");
        var coins = WaitForNextLevel(driver, 2);
        if (coins <= 0)
            throw driver.Stuck("the claimed coins did not reach the counter");

        WinLevel(driver, 2);
        var climbed = PlaceShown(driver);
        if (climbed >= place)
            throw driver.Stuck($"the player stayed at #{climbed} after #{place}");
        driver.Until("No, thanks", PanelLimit);
        WaitUntilReachable(driver, "No, thanks");
        var shownAmount = ShownAmount(driver);
        driver.Tap("No, thanks");
        var after = WaitForNextLevel(driver, 3);
        if (after - coins != shownAmount)
            throw driver.Stuck($"the reject paid {after - coins} where the panel showed +{shownAmount}");

        // The third level is left to run out: the panel says so and the level is played again.
        driver.Until("TRY AGAIN", PanelLimit + 12);
        WaitUntilReachable(driver, "No, thanks");
        driver.Tap("No, thanks");
        WaitForNextLevel(driver, 3);
        if (player.PlayerLevel != 3)
            throw driver.Stuck($"the player level is {player.PlayerLevel} after two wins and a loss");
        host.Frames(0.5);
    }

    private static void WinLevel(Driver driver, int level)
    {
        var balloons = 0;
        for (var end = driver.Host.Time + PanelLimit; ; driver.Host.Frame())
        {
            var next = UiInspector.Visible().FirstOrDefault(item => item.IsControl && item.IsReachable && item.Name.StartsWith("Balloon", StringComparison.Ordinal));
            if (next is null && balloons > 0)
                break;
            if (driver.Host.Time > end)
                throw driver.Stuck($"no balloon to pop in level {level}");
            if (next is null)
                continue;
            driver.TapPicture(next.Area.Center, $"pop {next.Name}");
            balloons++;
        }

        for (var end = driver.Host.Time + PanelLimit; !UiInspector.Visible().Any(item => SuccessWordsElement.DefaultWords.Contains(item.Text)); driver.Host.Frame())
        {
            if (driver.Host.Time > end)
                throw driver.Stuck($"no word of praise after winning level {level}");
        }

        driver.Until($"LEVEL {level} COMPLETED!", PanelLimit);
    }

    /// <summary>The place on the player's row once the climb has settled.</summary>
    private static int PlaceShown(Driver driver)
    {
        driver.Host.Frames(3.5);
        var you = driver.Find("YOU") ?? throw driver.Stuck("the league table shows no row for the player");
        var place = UiInspector.Visible().Where(item => item.Text.StartsWith('#') && MathF.Abs(item.Area.Center.Y - you.Area.Center.Y) < 4f)
            .Select(item => int.Parse(item.Text[1..], CultureInfo.InvariantCulture)).FirstOrDefault();
        if (place != PlayerData.Instance.LeaderboardPosition)
            throw driver.Stuck($"the player's row shows #{place} where her place is {PlayerData.Instance.LeaderboardPosition}");
        return place;
    }

    private static int ShownAmount(Driver driver)
    {
        var amount = UiInspector.Visible().FirstOrDefault(item => item.Text.StartsWith('+'))
            ?? throw driver.Stuck("the panel shows no amount");
        return int.Parse(amount.Text[1..], CultureInfo.InvariantCulture);
    }

    private static void WaitUntilReachable(Driver driver, string text)
    {
        for (var end = driver.Host.Time + PanelLimit; driver.Find(text) is not { IsReachable: true }; driver.Host.Frame())
        {
            if (driver.Host.Time > end)
                throw driver.Stuck($"'{text}' never became usable");
        }
    }

    /// <summary>A balloon can be popped, so the end panel has gone.</summary>
    private static bool BalloonsOut() =>
        UiInspector.Visible().Any(item => item.IsControl && item.IsReachable && item.Name.StartsWith("Balloon", StringComparison.Ordinal));

    /// <summary>Waits for the coins to land and the next level to start; answers the coins then held.</summary>
    private static int WaitForNextLevel(Driver driver, int level)
    {
        for (var end = driver.Host.Time + PanelLimit; !BalloonsOut(); driver.Host.Frame())
        {
            if (driver.Host.Time > end)
                throw driver.Stuck($"level {level} did not start after the end panel");
        }

        if (PlayerData.Instance.PlayerLevel != level)
            throw driver.Stuck($"level {PlayerData.Instance.PlayerLevel} started where {level} was due");
        return PlayerData.Instance.CurrencyAmount;
    }
}
