/*
 * Follows the profile's follower button through a day of rewarded videos. Remote settings are
 * written before the fixture builds and opens the profile; the success callback is then called
 * once for each watched video, and the label, remaining count and follower total are compared.
 */
namespace Glamora.Tests.Game.Menus.Profile;

public class ExtraFollowerButtonTests
{
    /// <summary>
    /// Looks the button up on each use and includes inactive nodes, so it is found even while
    /// hidden.
    /// </summary>
    private static ProfileFollowerRewardedButtonElement Button => World.Find<ProfileFollowerRewardedButtonElement>(includeInactive: true)!;

    [IsolatedFact]
    public void TheDaysThreeVideosPayTheirListedGainsAndThenTheButtonRests()
    {
        ProfileFixture.Build();
        ProfileFixture.Open();
        var button = Button;
        var labels = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The label must be read before the reward, which moves it on to the next gain.
            labels.Add(button.Text.Value);
            button.OnRewardedSucceed();
        }

        TestWorld.Frames(2);
        Assert.Equal(["+100", "+125", "+150"], labels);
        Assert.Equal(375, PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount);
        // After 100 + 125 + 150 = 375 followers the label is back at the first gain, but the
        // button takes no press.
        Assert.Equal(("+100", "0", false), (button.Text.Value, button.RemainingText.Value, button.Button.Interactable));
        Assert.Equal(button.ZeroTextColor, button.RemainingText.Color);
    }

    [IsolatedTheory]
    [InlineData("100-125", 2, "+150")]
    [InlineData("100-x-150", 1, "+125")]
    [InlineData("", 0, "+100")]
    public void AShortOrUnreadableListOfGainsFallsBackToTheDefaultOne(string remote, int watched, string label)
    {
        GameConfig.ProfileFollowerGains.Value = remote;
        ProfileFixture.Build();
        ProfileFixture.Open();
        // Each watched video moves on by one gain: after two, "100-125" has no third entry and the
        // default 150 is used.
        for (var i = 0; i < watched; i++)
            Button.OnRewardedSucceed();

        Assert.Equal(label, Button.Text.Value);
    }

    /// <summary>A remote daily count below zero gives the button no uses, where it threw as the profile opened.</summary>
    [IsolatedFact]
    public void ANegativeDailyCountGivesTheButtonNoUses()
    {
        GameConfig.ProfileFollowerRewardedDailyCount.Value = -1;
        ProfileFixture.Build();
        ProfileFixture.Open();
        TestWorld.Frames(2);

        Assert.Empty(TestWorld.TakeExceptions());
        Assert.Equal(("0", false), (Button.RemainingText.Value, Button.Button.Interactable));
    }
}
