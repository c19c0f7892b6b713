using Glamora.Tests.Game.Outfits;
using Xunit.Abstractions;

namespace Glamora.Tests.Game.Competition.Tournaments;

/// <summary>
/// Whole tournaments without the store's walking: every stage the player and four rivals dress from the level's own
/// item manager, the scoring manager rates the outfits and casts the rivals' votes, she rates each rival by what her
/// outfit is worth, and one point is one step up the first league's stairs.
/// </summary>
public class TournamentOddsTests(ITestOutputHelper output)
{
    private const int Tournaments = 60;

    /// <summary>More stages than any first-league tournament can take: one step a stage at the least.</summary>
    private const int StageLimit = 20;

    /// <summary>The rivals' skills as a level sets them: how much of the theme's set each plans, and how well she picks the rest.</summary>
    private static readonly (FactorCalculationType Kind, float Factor)[] Skills =
    [
        (FactorCalculationType.Average, 0.45f), (FactorCalculationType.Average, 0.6f),
        (FactorCalculationType.Max, 0.55f), (FactorCalculationType.Min, 0.7f),
    ];

    [IsolatedFact]
    public void DressingToTheThemeWinsClearlyMoreTournamentsThanDressingAtRandom()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.None);
        var steps = Glamora.Content.Tables.LeagueTable.Build()[1].StepCount;
        var themes = OutfitFixture.Scoring.GetSubcategories(Category.Sport)
            .Where(theme => OutfitFixture.Items.GetItemSet(theme, ItemSetType.SetType1).Count > 0).ToList();

        var themed = Enumerable.Range(0, Tournaments).Count(_ => PlayerWins(themes, steps, toTheme: true));
        var random = Enumerable.Range(0, Tournaments).Count(_ => PlayerWins(themes, steps, toTheme: false));
        output.WriteLine($"Of {Tournaments} tournaments of {steps} steps: dressed to the theme she won {themed}, dressed at random {random}.");

        Assert.True(themed >= 2 * Math.Max(random, 1) && themed > Tournaments / 2, $"themed {themed}, random {random}");
    }

    /// <summary>Plays stages until someone stands on the top step; the one with the shortest climb left gets there first.</summary>
    private static bool PlayerWins(List<Subcategory> themes, int steps, bool toTheme)
    {
        var scores = new int[Skills.Length + 1];
        for (var stage = 0; stage < StageLimit; stage++)
        {
            var theme = themes[Rng.Range(0, themes.Count)];
            OutfitFixture.Stage.Subcategory = theme;
            OutfitFixture.Items.OrderOutfitsByTheme();
            OutfitFixture.Scoring.Dispose();
            var last = (int[])scores.Clone();
            var gained = StagePoints(theme, toTheme);
            for (var i = 0; i < scores.Length; i++)
                scores[i] += gained[i];

            var finishers = Enumerable.Range(0, scores.Length).Where(i => scores[i] >= steps).ToList();
            if (finishers.Count > 0)
                return finishers.MinBy(i => (steps - last[i], i)) == 0;
        }

        throw new InvalidOperationException($"nobody reached step {steps} in {StageLimit} stages");
    }

    /// <summary>The stage's points: the player's first, then the rivals' in skill order.</summary>
    private static int[] StagePoints(Subcategory theme, bool toTheme)
    {
        var set = OutfitFixture.Items.GetItemSetData(theme, ItemSetType.SetType1, false);
        var slots = set.Select(OutfitFixture.Items.GetPrioritizedOutfitSlot).Distinct().ToList();
        var player = new PointsData("Player", OutfitFixture.Wearing("Player", toTheme ? [.. set.Select(data => data.Item)] : [.. slots.Select(AnyItem)]));
        var rivals = Skills.Select((skill, i) => new PointsData($"Rival{i}", OutfitFixture.Wearing($"Rival{i}", RivalOutfit(skill, set, slots)))).ToList();
        foreach (var rival in rivals)
        {
            rival.CalculatedPoints = OutfitFixture.Scoring.CalculateOutfitScore(theme, rival.OutfitData);
            rival.GivenPoints = Math.Clamp(rival.CalculatedPoints, 1, 5);
        }

        _ = OutfitFixture.Scoring.CalculateVotes(player, theme).ToList();
        return [player.GivenPoints, .. rivals.Select(rival => rival.GivenPoints)];
    }

    private static Item AnyItem(OutfitSlotType slot)
    {
        var fitting = OutfitFixture.Items.ItemDatas.Where(data => data.Item != Item.None && !OutfitFixture.Items.IsVIP(data.Item) && OutfitFixture.Items.GetPrioritizedOutfitSlot(data) == slot).ToList();
        return fitting[Rng.Range(0, fitting.Count)].Item;
    }

    /// <summary>As a rival plans her outfit: the theme's own item for as many slots as her skill gives, the rest by her eye.</summary>
    private static Item[] RivalOutfit((FactorCalculationType Kind, float Factor) skill, List<ItemData> set, List<OutfitSlotType> slots)
    {
        var factor = new OutfitSelectionData { CalculationType = skill.Kind, OutfitSelectionFactor = skill.Factor }.CalculatedFactor;
        var correct = (int)MathF.Ceiling(factor * slots.Count);
        var items = new List<Item>();
        foreach (var slot in slots.OrderBy(_ => Rng.Value))
        {
            var own = correct > 0 ? set.FirstOrDefault(data => OutfitFixture.Items.GetPrioritizedOutfitSlot(data) == slot) : null;
            if (own is not null)
            {
                correct--;
                factor *= 0.85f;
            }

            var item = own?.Item ?? OutfitFixture.Items.GetRandomItemWithFactor(factor, slot);
            if (item != Item.None)
                items.Add(item);
        }

        return [.. items];
    }
}
