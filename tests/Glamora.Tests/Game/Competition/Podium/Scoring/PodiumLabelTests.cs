/*
 * Exercises the labels and panels shown around podium scoring: slot scores, their total, the
 * loading bar and the full outfit. The tests build each look, let a frame pass so that it settles
 * into its hidden or initial state, then call its show method and advance time past the animation.
 * Scale tells whether a label is open, while the container's Active flag tells it for the bar and
 * the outfit.
 */
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Podium;
using Glamora.Game.Competition.Podium.Scoring;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Game.Competition.Podium.Scoring;

public class PodiumLabelTests
{
    [IsolatedFact]
    public void TheTotalClosesEverySlotLabelOpenOrNotAndPopsOpenItself()
    {
        var hat = SlotScoreLook.Build(OutfitSlotType.Head);
        var top = SlotScoreLook.Build(OutfitSlotType.UpperBody);
        var total = TotalScoreLook.Build();
        // The three labels hang under one node, as on one character, and the total closes the two
        // slot labels beside it.
        World.Add(new Node("Her").With(hat.Node.Root, top.Node.Root, total.Node.Root));
        TestWorld.Frames();
        Assert.Equal(Vector3.Zero, total.Node.LocalScale);

        hat.Initialize(4.5f);
        TestWorld.Seconds(0.4);
        Assert.Equal(Vector3.One, hat.Node.LocalScale);
        Assert.Equal("4.5", hat.ScoreText.Value);
        // Size is in design units, so it is multiplied by the world scale to get the width in the
        // world.
        Assert.InRange(hat.Node.WorldScale.X * ((UiNode)hat.Node).Size.X, 0.1f, 1f);

        total.Initialize(4);
        TestWorld.Seconds(0.4);
        // The hat was open and has to shrink; the top was never initialized and must simply stay
        // closed.
        Assert.Equal(Vector3.Zero, hat.Node.LocalScale);
        Assert.Equal(Vector3.Zero, top.Node.LocalScale);
        Assert.Equal(Vector3.One, total.Node.LocalScale);
        Assert.Equal("4", total.TotalScoreText.Value);

        // Open, the labels keep their size in the world: well under a metre across, not a wall of design units.
        Assert.InRange(total.Node.WorldScale.X * ((UiNode)total.Node).Size.X, 0.1f, 1f);
    }

    /// <summary>
    /// A negative duration asks for the default of 1.5 s; 0.5 is taken as it is.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-1f, 1.5)]
    [InlineData(0.5f, 0.5)]
    public void TheLoadingBarFillsOverItsDurationThenHidesAndSaysSo(float asked, double seconds)
    {
        var loading = PodiumLoadingScreen.Build();
        World.Add(loading.Node);
        TestWorld.Frames();
        var completed = 0;
        PodiumLoadingElement.LoadingCompleted += () => completed++;

        loading.ShowLoading(asked);
        Assert.True(loading.Container.Active);
        TestWorld.Seconds(seconds * 0.5);
        // Halfway through, the fill should be near one half; the wide range leaves room for frame
        // steps.
        Assert.InRange(loading.ProgressImage.FillAmount, 0.35f, 0.65f);
        // The extra 0.1 s carries the clock past the end, so the bar is hidden and the event has
        // fired once.
        TestWorld.Seconds((seconds * 0.5) + 0.1);
        Assert.False(loading.Container.Active);
        Assert.Equal(1, completed);

        // Held full by the toggle, the bar outlasts both tested durations and goes only when
        // switched off. Neither toggle raises LoadingCompleted, so the count stays at 1.
        loading.ToggleLoadingFull(true);
        TestWorld.Seconds(3);
        Assert.True(loading.Container.Active);
        Assert.Equal(1f, loading.ProgressImage.FillAmount);
        loading.ToggleLoadingFull(false);
        Assert.False(loading.Container.Active);
        Assert.Equal(1, completed);
    }

    [IsolatedTheory]
    [InlineData(Category.FreeStyle, Subcategory.FreestyleFirstDate)]
    [InlineData(Category.Sport, Subcategory.Tennis)]
    public void TheFullOutfitShowsOnlyTheRoundsThemeAndNeverInFreeStyle(Category category, Subcategory theme)
    {
        // Category and theme must be set before the look is built and shown, as Show picks the
        // picture from the current round.
        OutfitFixture.Start(category, theme);
        var outfit = FullCombineLook.Build();
        World.Add(Widgets.Screen("Hud", outfit.Node));
        TestWorld.Frames();

        outfit.Show();
        TestWorld.Seconds(0.3);
        // In free style Show leaves the container off, so there is nothing further to compare or
        // hide.
        if (category == Category.FreeStyle)
        {
            Assert.False(outfit.Container.Active);
            return;
        }

        Assert.True(outfit.Container.Active);
        Assert.Equal(Vector3.One, outfit.Container.LocalScale);
        // The parent node of each picture is what gets switched, and only the one for the round's
        // theme may be on.
        foreach (var (subcategory, data) in outfit.SubcategoryCombineImageDictionary)
            Assert.Equal(subcategory == theme, data.Image.Node.Parent!.Active);

        outfit.Hide();
        TestWorld.Seconds(0.3);
        Assert.False(outfit.Container.Active);
    }
}
