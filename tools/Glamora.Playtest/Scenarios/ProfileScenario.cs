using Glamora.Game.Menus.Profile;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A player with a photo of every sport theme opens her profile from the HUD, types a new name, looks at a photo large,
/// and claims the finished category's prize doubled by a video. Then she closes the game and opens it again: the name,
/// the claimed prize and the followers are all still there.
/// </summary>
/// <remarks>
/// The photos are in her save from the start, since a level does not take one until the podium follows the round.
/// </remarks>
public sealed class ProfileScenario : Scenario
{
    private const string TypedName = "Glamora";
    private const int FollowersBefore = 1_000;

    private static readonly Subcategory[] SportThemes =
        [Subcategory.Basketball, Subcategory.Soccer, Subcategory.Tennis, Subcategory.AmericanFootball, Subcategory.Boxer];

    public override string Name => "profile";

    public override void Prepare()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 3);
        Preferences.SetInt(StatKeys.ProfilePopupTutorialShown, 1);

        // The menu opens the profile by itself once; this player has seen that.
        Preferences.SetInt(StatKeys.ProfilePopupOpened, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 2);
        Preferences.SetString(StatKeys.PlayerSocialMediaProfile,
            $"{{\"_playerName\":\"\",\"_avatar\":\"\",\"_followerCount\":{FollowersBefore},\"_cupCount\":1}}");
        var photos = string.Join(',', SportThemes.Select((theme, i) =>
            $"{{\"Subcategory\":{(int)theme},\"Snapshot\":\"\",\"IsDefault\":true,\"FollowerCount\":{100 + (i * 25)},\"Category\":{(int)Category.Sport}}}"));
        Preferences.SetString(StatKeys.PlayerSocialMediaImages, $"{{\"_list\":[{photos}]}}");
    }

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        var profile = OpenProfile(driver);
        if (!host.IsFreshFolder)
        {
            CheckKept(driver, profile);
            return;
        }

        driver.Tap("Edit name");
        driver.Type(TypedName);
        driver.Hold("Enter", 0.1);
        if (PlayerData.Instance.PlayerSocialMediaProfile.PlayerName != TypedName)
            throw driver.Stuck($"the name is '{PlayerData.Instance.PlayerSocialMediaProfile.PlayerName}' after typing {TypedName}");

        driver.Tap("SnapshotBox");
        driver.Until("My look", 5);
        driver.Host.Frames(0.5);
        var shown = World.Find<SnapshotOverlay>()!.FollowerCountText.Value;
        if (shown != "200 Followers")
            throw driver.Stuck($"the boxer photo reads '{shown}', not its 200 Followers");
        driver.Tap("Close");
        driver.Until("My Profile", 10);
        driver.Host.Frames(0.6);
        driver.Until("PrizeBox", 5);
        driver.Tap("PrizeBox");
        driver.Until("Category complete!", 10);
        driver.Host.Frames(0.6);
        driver.Tap("Double it");
        VideoWatch.ToTheEnd(driver);
        driver.Until("My Profile", 10);
        var expected = FollowersBefore + (2 * GameConfig.FollowerCountOnThemeFinish);
        if (PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount != expected)
            throw driver.Stuck($"she has {PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount} followers, not the doubled {expected}");
        if (!PlayerData.Instance.ClaimedCategoryPrizes.Contains(Category.Sport))
            throw driver.Stuck("the sport prize is not recorded as claimed");
        host.StepShot("prize claimed");
        host.Quit();
        Relaunch.Play(Name, host.DataFolder);
    }

    private static ProfilePopupController OpenProfile(Driver driver)
    {
        MenuExit.IntoAStore(driver);
        new Shopper(driver).WaitForStore();
        driver.Until("Profile", 30);
        driver.Tap("Profile");
        driver.Until("My Profile", 10);
        driver.Host.Frames(0.5);
        return World.Find<ProfilePopupController>() ?? throw driver.Stuck("the profile has no content");
    }

    /// <summary>What the first run did, seen in the profile of the second.</summary>
    private static void CheckKept(Driver driver, ProfilePopupController profile)
    {
        if (profile.NameInputField.Value != TypedName)
            throw driver.Stuck($"the name reads '{profile.NameInputField.Value}' after a restart, not {TypedName}");
        var expected = (FollowersBefore + (2 * GameConfig.FollowerCountOnThemeFinish)).KiloFormat();
        if (profile.FollowerCountText.Value != expected)
            throw driver.Stuck($"the profile shows {profile.FollowerCountText.Value} followers after a restart, not {expected}");
        var sport = profile.ProfileCategoryElements.First(row => row.Category == Category.Sport);
        if (!sport.PrizeBoxClaimed.Active || sport.PrizeBoxActive.Active)
            throw driver.Stuck("the sport prize box is claimable again after a restart");
        driver.Host.StepShot("kept after a restart");
    }
}
