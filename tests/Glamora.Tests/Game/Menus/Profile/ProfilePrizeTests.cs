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
        ProfileFixture.UntilOpen<ProfilePopup>();
        Assert.Equal(200, Followers);
        Assert.Equal((true, false), (sport.PrizeBoxClaimed.Active, sport.PrizeBoxActive.Active));
        Assert.Equal([Category.Sport], PlayerData.Instance.ClaimedCategoryPrizes);
    }
}
