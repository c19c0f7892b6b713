/*
 * Checks how the next theme of a category is chosen from its catalogue list and the themes already
 * played. Each test builds a ThemeDeck from those two lists and asks it for the next theme, for
 * another one in a reshuffle, or for the cards shown while spinning. Random choices are repeated
 * many times, so that a forbidden theme would show up.
 */
namespace Glamora.Tests.Game.Competition;

public class ThemeDeckTests
{
    /// <summary>
    /// The order matters, because the tests expect themes by their position in this list.
    /// </summary>
    private static readonly Subcategory[] Sport =
        [Subcategory.Basketball, Subcategory.Soccer, Subcategory.Tennis, Subcategory.AmericanFootball, Subcategory.Boxer];

    /// <summary>
    /// The number of themes played serves as the index of the one due: with two played it is index
    /// 2, Tennis.
    /// </summary>
    [Theory]
    [InlineData(0, Subcategory.Basketball)]
    [InlineData(2, Subcategory.Tennis)]
    [InlineData(4, Subcategory.Boxer)]
    public void ThemesComeInCatalogueOrder(int played, Subcategory expected)
    {
        var deck = new ThemeDeck(Sport, Sport.Take(played));
        Assert.Equal(expected, deck.PickNext(trying: false));
    }

    [Fact]
    public void AThemeDueButAlreadyPlayedGivesWayToTheFirstUnplayed()
    {
        // One theme played makes index 1 due, but that is Soccer itself, so the choice falls back
        // to the first unplayed.
        var deck = new ThemeDeck(Sport, [Subcategory.Soccer]);
        Assert.Equal(Subcategory.Basketball, deck.PickNext(trying: false));
    }

    [IsolatedFact]
    public void ATrialOrAFullyPlayedCategoryMayGiveAnyTheme()
    {
        var fresh = new ThemeDeck(Sport, []);
        var played = new ThemeDeck(Sport, Sport);
        var seen = new HashSet<Subcategory>();
        for (var i = 0; i < 200; i++)
        {
            seen.Add(fresh.PickNext(trying: true));
            seen.Add(played.PickNext(trying: false));
        }

        // Over 400 draws all five themes are practically certain to appear.
        Assert.Equal(Sport.Length, seen.Count);
    }

    /// <summary>
    /// With four of five played, the one left is already the pick, so there is nothing to change
    /// to. Once all are played any theme may come, and a reshuffle makes sense again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AReshuffleIsOfferedOnlyWhileAnotherThemeCanCome(int played, bool offered) =>
        Assert.Equal(offered, new ThemeDeck(Sport, Sport.Take(played)).HasAlternative);

    [IsolatedFact]
    public void AReshufflePicksAnotherThemeAndAnUnplayedOneWhileThereIsAny()
    {
        var deck = new ThemeDeck(Sport, [Subcategory.Basketball, Subcategory.Soccer]);
        for (var i = 0; i < 100; i++)
        {
            var other = deck.PickOther(Subcategory.Tennis);
            // Basketball and Soccer are played and Tennis is the one being replaced, which leaves
            // just these two.
            Assert.Contains(other, (Subcategory[])[Subcategory.AmericanFootball, Subcategory.Boxer]);
        }

        var spent = new ThemeDeck(Sport, Sport);
        // With nothing unplayed left, played themes are allowed again, but still not the one being
        // replaced.
        for (var i = 0; i < 100; i++)
            Assert.NotEqual(Subcategory.Tennis, spent.PickOther(Subcategory.Tennis));
    }

    [IsolatedFact]
    public void TheSpinningCardsSkipAnEmptyEntryAndOnceTheHeldBackTheme()
    {
        var deck = new ThemeDeck([Subcategory.Basketball, Subcategory.None, Subcategory.Tennis], []);
        var dealt = Enumerable.Range(0, 30).Select(_ => deck.Deal(Subcategory.None)).ToList();
        Assert.DoesNotContain(Subcategory.None, dealt);

        var lastSpin = new ThemeDeck(Sport, []);
        // Thirty cards from five themes means that dealing goes round more than once, and the
        // held-back theme must stay out each time.
        var last = Enumerable.Range(0, 30).Select(_ => lastSpin.Deal(Subcategory.Tennis)).ToList();
        Assert.DoesNotContain(Subcategory.Tennis, last);
    }

    [Fact]
    public void ACategoryWithoutThemesDealsNoTheme()
    {
        var deck = new ThemeDeck([], []);
        // An empty category answers None from both calls instead of failing.
        Assert.Equal((Subcategory.None, Subcategory.None), (deck.PickNext(trying: false), deck.Deal(Subcategory.None)));
        Assert.False(deck.HasAlternative);
    }
}
