/*
 * Checks the prize box of a profile row: when it can be claimed, what it pays and that it pays
 * once. Photos go into the save first, because a row's title and box state depend on how many
 * themes have been photographed. A press on a complete category's box leads to a
 * DoubleRewardPopup, which pays 200 after a video and 100 otherwise; with the double reward
 * switched off, the press pays 100 directly. Outcomes are read from the follower count,
 * ClaimedCategoryPrizes and the row itself.
 */
namespace Glamora.Tests.Game.Menus.Profile;

public class ProfilePrizeTests
{
    private static int Followers => PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;

    [IsolatedFact]
    public void AWatchedVideoDoublesTheCategorysPrizeAndTheProfileOpensAgainWithTheBoxClaimed()
    {
        ProfileFixture.PhotosOf(Category.Sport, 5);
        ProfileFixture.Build();
        ProfileFixture.Open();
        var sport = ProfileFixture.Row(Category.Sport);
        Assert.Equal((PrizeBoxState.Unclaimed, "Sport (5/5)"), (sport.PrizeBoxState, sport.Title.Value));

        sport.PrizeButton.Click();
        var offer = ProfileFixture.UntilOpen<DoubleRewardPopup>();
        Assert.Equal("+100 Followers", offer.InfoText.Value);
        Assert.Null(offer.CloseButton);

        offer.OnRewardedSucceed();
        // The row fetched before the offer is read again once the profile has reopened, which
        // relies on the rows being kept between openings.
        ProfileFixture.UntilOpen<ProfilePopup>();
        // The prize of 100 is doubled, and the count started at 0.
        Assert.Equal(200, Followers);
        Assert.Equal((true, false), (sport.PrizeBoxClaimed.Active, sport.PrizeBoxActive.Active));
        Assert.Equal([Category.Sport], PlayerData.Instance.ClaimedCategoryPrizes);
    }

    [IsolatedFact]
    public void APrizeOfferClosedByTheRoundsEndStillPaysThePlainReward()
    {
        ProfileFixture.PhotosOf(Category.Sport, 5);
        ProfileFixture.Build();
        ProfileFixture.Open();
        ProfileFixture.Row(Category.Sport).PrizeButton.Click();
        ProfileFixture.UntilOpen<DoubleRewardPopup>();

        // As the podium gate's area does when she walks in.
        Nav.Popup.EmptyQueue();
        Nav.Popup.Close();
        TestWorld.Until(() => Nav.Popup.ActiveView is not DoubleRewardPopup);

        // Neither choice was made, yet the plain 100 is paid and the category is marked as
        // claimed, so an interrupted offer does not cost the player her prize.
        Assert.Equal(100, Followers);
        Assert.Equal([Category.Sport], PlayerData.Instance.ClaimedCategoryPrizes);
    }

    [IsolatedFact]
    public void ThePlainChoicePaysOnceAndAPressTwiceOnTheBoxClaimsOnce()
    {
        // With this off no offer opens, so the claim has to be complete by the end of the first
        // click; no frame runs before the second.
        GameConfig.ProfileDoubleFollowerRewardedEnabled.Value = false;
        ProfileFixture.PhotosOf(Category.Sport, 5);
        ProfileFixture.Build();
        ProfileFixture.Open();
        var sport = ProfileFixture.Row(Category.Sport);

        sport.PrizeButton.Click();
        sport.PrizeButton.Click();

        Assert.Equal(100, Followers);
        Assert.Equal([Category.Sport], PlayerData.Instance.ClaimedCategoryPrizes);
        Assert.Equal(PrizeBoxState.Claimed, sport.PrizeBoxState);
    }

    [IsolatedFact]
    public void APressTwiceOnTheBoxOffersTheDoubleOnce()
    {
        ProfileFixture.PhotosOf(Category.Sport, 5);
        ProfileFixture.Build();
        ProfileFixture.Open();
        var sport = ProfileFixture.Row(Category.Sport);

        // Both presses come before any frame runs, so the second arrives while the offer is still
        // on its way. It must not queue another one, which would open after the first is settled.
        sport.PrizeButton.Click();
        sport.PrizeButton.Click();
        var offer = ProfileFixture.UntilOpen<DoubleRewardPopup>();
        TestWorld.Seconds(2.6);
        offer.NormalPrizeButton.Click();
        ProfileFixture.UntilOpen<ProfilePopup>();

        Assert.Equal(100, Followers);
        Assert.False(Nav.Popup.ExistsInQueue(GameContentTypes.DoubleRewardPopup));
    }

    [IsolatedFact]
    public void APartlyPhotographedCategoryHasAPassiveBoxAndTheFreestyleRowGrowsByOneEmptyBox()
    {
        // Set before Build, since that is where the category rows are initialised.
        GameConfig.FreestyleActive.Value = true;
        ProfileFixture.PhotosOf(Category.Sport, 2);
        ProfileFixture.PhotosOf(Category.FreeStyle, 6);
        ProfileFixture.Build();
        ProfileFixture.Open();

        var sport = ProfileFixture.Row(Category.Sport);
        Assert.Equal(("Sport (2/5)", PrizeBoxState.Passive, true), (sport.Title.Value, sport.PrizeBoxState, sport.PrizeBoxPassive.Active));
        Assert.Equal(342f, sport.Rect.Size.Y);
        var freestyle = ProfileFixture.Row(Category.FreeStyle);
        // Six photos plus one empty box make seven, and the row is 142 units taller than the sport
        // row's 342.
        Assert.Equal((7, 484f), (freestyle.ShownBoxCount, freestyle.Rect.Size.Y));
    }
}
