/*
 * Plays into the first store and checks what the rewarded stand does once its video has paid.
 * IntoTheStore waits for the stocked store and fixes the theme; VideoWatched then opens the popup
 * and reports success to it, so no ad is played. From there the stand works over the following
 * frames, and the tests wait for the round to resume or for the use counter to rise.
 */
using Glamora.Content;
using Glamora.Game.Competition.RoundPopups;
using Glamora.StandIns.Ads;
using Glamora.Tests.Content.Screens;

namespace Glamora.Tests.Game.Ads;

/// <summary>The rewarded stand of the game's first store, after its popup's video has paid.</summary>
[Collection(WholeGameCollection.Name)]
public sealed class RewardedStandTests
{
    private const Subcategory Theme = Subcategory.Christmas;

    private static StandardLevelBehaviour IntoTheStore()
    {
        var ready = false;
        // Subscribed before the round starts, because the event may be raised while AdRound.Start
        // is still running; subscribing later could miss it and leave the wait to time out.
        LevelBehaviour.Initialized += () => ready = true;
        AdRound.Start("""{"forceShowInterstitialAfterCooldown":false}""");
        TestWorld.Until(() => ready, 60, "the store is stocked");
        PlayerData.Instance.StandardLevelInfo.Subcategory = Theme;
        return (StandardLevelBehaviour)GameController.Instance.CurrentLevel!;
    }

    /// <summary>The stand's popup opens, as its full circle opens it, and its video succeeds.</summary>
    private static void VideoWatched()
    {
        Nav.Popup.Register(nameof(CombineMakerPopup), NavigationType.Stack);
        TestWorld.Until(() => Nav.Popup.ActivePopupView is CombineMakerPopup, 5);
        ((CombineMakerPopup)Nav.Popup.ActivePopupView!).OnRewardedSucceed();
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheVideoThePieceReachesHerOrWithNothingToGiveTheRoundGoesOnUncounted(bool themeHasPieces)
    {
        var level = IntoTheStore();
        var items = ItemManager.Instance;
        if (!themeHasPieces)
        {
            // Takes the theme's pieces out of the catalogue and initializes it again, so the stand
            // finds nothing to give although the video was paid.
            items.ItemDatas = [.. items.ItemDatas.Where(data => data.ItemSubcategory != Theme)];
            items.Initialize(PlayerData.Instance.StandardLevelInfo.CurrentCategory, LevelBehaviour.RandomProvider);
        }

        VideoWatched();
        // The level is paused while the stand is at work, so the end of the pause marks the moment
        // when outfit and counter can be read.
        TestWorld.Until(() => !level.IsPaused, 10, "the stand gives the round back");

        var outfit = level.PlayerBehaviour.OutfitController.OutfitData;
        // Empty slots are filtered out because each remaining item is looked up in the catalogue
        // below.
        var worn = outfit.GetDistinctItemsInOutfit().Where(item => item != Item.None).ToList();
        Assert.Equal(themeHasPieces ? 1 : 0, PlayerData.Instance.RewardedStandUsedCount);
        Assert.Equal(themeHasPieces, worn.Exists(item => items.GetItemData(item).ItemSubcategory == Theme));
    }

    [IsolatedFact]
    public void TheUseThatReachesTheLimitClosesTheCircleAtOnceAndTheStandShowsClosed()
    {
        IntoTheStore();
        var stand = World.Find<RewardedStandBehaviour>(includeInactive: true)!;
        // Starts one use short of the limit, so that this video brings the count to 2 and closes
        // the stand.
        PlayerData.Instance.RewardedStandUsedCount = 1;

        VideoWatched();
        // The circle must be off as soon as success is reported, while the count is still to rise.
        // Otherwise the player could start another video during the delivery.
        Assert.False(stand.Interactable.Node.Active);
        TestWorld.Until(() => PlayerData.Instance.RewardedStandUsedCount == 2, 10);
        Assert.True(stand.ClosedSign.Active);
        Assert.False(stand.DefaultSign.Active);
    }
}
