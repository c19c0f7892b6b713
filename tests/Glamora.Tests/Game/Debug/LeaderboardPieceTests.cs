/*
 * Checks two small pieces of the tournament leaderboard: the ordinal suffix of a place and the
 * look of a stage marker. The marker is put together by hand from bare images and text, so its
 * Initialize runs without a scene.
 */
using Glamora.Game.Debug.Leaderboard;

namespace Glamora.Tests.Game.Debug;

public sealed class LeaderboardPieceTests
{
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(22, "th")]
    public void Places_take_their_suffix(int order, string suffix) => Assert.Equal(suffix, LeaderboardLineElement.OrderSuffix(order));

    /// <summary>
    /// The marker stands for stage 3 of 5. At stage 3 it is current, at 4 it is completed and its
    /// icon replaces the number, and at 2 it still lies ahead and shows the number alone.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, false)]
    [InlineData(4, false, false, true)]
    [InlineData(2, false, true, false)]
    public void A_stage_marker_shows_where_the_tournament_stands(int currentStage, bool current, bool text, bool done)
    {
        Sprite[] pictures = [Sprite.Drawn((_, _) => { }, "Default"), Sprite.Drawn((_, _) => { }, "Current"), Sprite.Drawn((_, _) => { }, "Completed")];
        var marker = new LeaderboardStageElement
        {
            BgImage = new Image(),
            CurrentImage = new Image(),
            CompletedIcon = new Image(),
            CupIcon = new Image(),
            StageText = new Text(),
            StageElementTypeSpriteDictionary = new StageElementTypeSpriteDictionary
            {
                [StageElementType.Center] = new(pictures[0], pictures[1], pictures[2]),
            },
        };

        marker.Initialize(StageElementType.Center, 3, currentStage, lastStage: 5);

        Assert.Equal((current, text, done), (marker.CurrentImage.Node.Active, marker.StageText.Node.Active, marker.CompletedIcon.Node.Active));
        // Being current does not change the background, which stays the default picture; it is
        // marked by the separate current image.
        Assert.Same(done ? pictures[2] : pictures[0], marker.BgImage.Sprite);
        Assert.False(marker.CupIcon.Node.Active);
    }
}
