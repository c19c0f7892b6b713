/*
 * Checks how a roulette card travels a vertical loop between plus and minus SPACING, how it asks
 * for themes and titles itself, and which card stops in the window. A card reads its phase from
 * its height in Initialize, so the tests place it first, initialise it next and only then call
 * Move. The progress given to Move is absolute, not a step.
 */
using Glamora.Content.Scenes.StartRoom;

namespace Glamora.Tests.Game.Competition;

public class ThemeRouletteTests
{
    /// <summary>
    /// The rows fit phase = (3.5 - y) / 7: a height of -1.75 gives 5.25 / 7 = 0.75, so progress
    /// 0.25 carries that card to the foot. The foot itself gives 0, not 1.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(-1.75f, 0.75f)]
    [InlineData(-3.5f, 0f)]
    public void ACardTakesItsPhaseFromItsHeightAndTheFootCountsAsTheTop(float y, float phase)
    {
        var card = Card();
        card.Node.LocalPosition = new Vector3(0f, y, 0f);
        card.Initialize(ThemeSelectionController.SPACING);
        card.Move(1f - phase, changeTheme: false);
        Assert.Equal(-ThemeSelectionController.SPACING, card.Node.LocalPosition.Y, 3);
    }

    [IsolatedFact]
    public void ACardAsksForAThemeOncePerTurnAndNotWhileTheRouletteStops()
    {
        var card = Card();
        var asked = 0;
        ThemeElement.CycleCompleted += _ => asked++;
        card.Node.LocalPosition = new Vector3(0f, ThemeSelectionController.SPACING, 0f);
        card.Initialize(ThemeSelectionController.SPACING);
        // Each turn starts again from 0, so the card sees progress fall back from about 1.
        for (var turn = 0; turn < 3; turn++)
        {
            for (var t = 0f; t <= 1f; t += 0.05f)
                card.Move(t, changeTheme: true);
        }

        for (var t = 0f; t <= 1f; t += 0.05f)
            card.Move(t, changeTheme: false);
        Assert.Equal(3, asked);
    }

    [Fact]
    public void TitlesLoseTheDotOfEverySmallI()
    {
        var card = Card();
        card.SetTheme(new ThemeData(Subcategory.Witch, "Witch Pajama Party I"));
        Assert.Equal("Wıtch Pajama Party I", card.ThemeName.Value);
        Assert.False(card.ThemeImage.Node.Active);
        Assert.False(card.FirstIterationPlaceholder.Active);
    }

    [IsolatedFact]
    public void OnlyTheCardAtTheFootOfTheLoopStopsInTheWindow()
    {
        var (sign, cards) = ThemeRoulette.Build(2.6f);
        World.Add(sign);
        // Picked before the cards move, since the position at rest decides who wins.
        var foot = cards.Single(card => MathF.Abs(card.Node.LocalPosition.Y + ThemeSelectionController.SPACING) < 1e-4f);
        foreach (var card in cards)
        {
            card.Initialize(ThemeSelectionController.SPACING);
            card.Move(1f, changeTheme: false);
        }

        Assert.Same(foot, cards.MinBy(card => card.Node.LocalPosition.Y));
        // The foot card has phase 0, so 0.52 puts it just past the middle of its run.
        foreach (var card in cards)
            card.Move(0.52f, changeTheme: false);

        var window = (UiNode)sign.FindNode("Window", includeInactive: true)!;
        var shown = cards.Where(card => Overlaps(window, (UiNode)card.Node.Children[0])).ToList();
        Assert.Equal([foot], shown);
    }

    /// <summary>Whether any of the card's face lies inside the window, both measured from their middles.</summary>
    private static bool Overlaps(UiNode window, UiNode face)
    {
        Matrix4x4.Invert(window.WorldMatrix, out var toWindow);
        var y = Vector3.Transform(face.Position, toWindow).Y;
        var half = face.Size.Y / 2f;
        // Touching edges do not count: with a window 4 high and a face 2 high, a distance of 2.9
        // overlaps and 3 does not.
        return y + half > -window.Size.Y / 2f && y - half < window.Size.Y / 2f;
    }

    private static ThemeElement Card() => new UiNode("Card").With(new UiNode("Placeholder")).Attach(new ThemeElement
    {
        ThemeImage = new UiNode("Icon").Attach(new Image()),
        ThemeName = new UiNode("Title").Attach(new Text()),
        FirstIterationPlaceholder = new UiNode("Placeholder"),
    });
}
