/*
 * Checks when the profile button is shown, when it pulses and what a press does. Played levels and
 * photos are set before the fixture builds the screens, since they decide both.
 */
namespace Glamora.Tests.Game.Menus.Profile;

public class ProfileButtonTests
{
    [IsolatedFact]
    public void AWaitingPrizePulsesTheButtonUntilItIsPressedAndPressingOpensTheProfile()
    {
        PlayerData.Instance.PlayedStandardLevelCount = 3;
        ProfileFixture.PhotosOf(Category.Casual, 4);
        ProfileFixture.Build();
        var button = World.Find<ProfileButtonElement>(includeInactive: true)!;

        // Opening the HUD shows the button.
        Nav.Panel.Open(GameContentTypes.InGamePanel);
        TestWorld.Frames();
        Assert.True(button.Node.ActiveInWorld);

        // The pulse is expected once the category elements have been set up, as that is when the
        // four Casual photos count as a waiting prize.
        ProfileFixture.Controller.InitializeCategoryElements();
        Assert.True(button.IsPulsing);

        button.Button.Click();
        Assert.False(button.IsPulsing);
        Assert.True(PlayerData.Instance.ProfilePopupTutorialShown);
        ProfileFixture.UntilOpen<ProfilePopup>();
    }

    [IsolatedTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    public void TheButtonShowsFromTheFirstPlayedLevel(int played, bool shown)
    {
        PlayerData.Instance.PlayedStandardLevelCount = played;
        ProfileFixture.Build();
        var button = World.Find<ProfileButtonElement>(includeInactive: true)!;

        // Called directly, so the result depends on the played count alone: hidden at 0, shown
        // from 1.
        button.CheckProfileButton();

        Assert.Equal(shown, button.Node.Active);
    }
}
