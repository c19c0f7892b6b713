using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// She quits in the middle of the round with two of the theme's items on, away from the racks. Opened again, the level
/// skips the roulette: the round runs on from the time it had, she wears what she wore and stands where she stood.
/// </summary>
public sealed class ResumeInRound : ResumeStop
{
    /// <summary>Metres that she may stand from where she quit.</summary>
    private const float PlaceSlack = 0.5f;

    public override string Name => "round";

    public override IReadOnlyList<string> Reach(Shopper shopper)
    {
        var theme = shopper.StartRound();
        var items = Shopper.ThemeItems(theme).Take(2).ToList();
        foreach (var item in items)
        {
            var circle = Shopper.ItemBehaviourOf(item)?.Trigger ?? throw shopper.Driver.Stuck($"the store has no rack with {item}");
            shopper.WalkTo(circle.Node.Position, $"{item}");
            shopper.StandUntil(() => Shopper.Outfit.HasItem(item), $"{item} worn", 4);
        }

        // A step towards the rack, off every circle: behind the circles of a back rack the front rack's plinth stands close.
        shopper.WalkTo(Shopper.Player.Node.Position + new Vector3(0f, 0f, 0.9f), "off the circle", near: 0.1f);
        shopper.Driver.Wait(1);
        var at = Shopper.Player.Node.Position;
        return
        [
            PlayerData.Instance.StandardLevelInfo.RemainingTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
            string.Join(",", Worn()),
            $"{ResumeScenario.Number(at.X)} {ResumeScenario.Number(at.Z)}",
        ];
    }

    public override void Check(Shopper shopper, IReadOnlyList<string> noted)
    {
        var driver = shopper.Driver;
        shopper.WaitForStore();
        shopper.StandUntil(() => PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && Shopper.StickWorks,
            "round running again", 20);

        var time = int.Parse(noted[0], System.Globalization.CultureInfo.InvariantCulture);
        var left = PlayerData.Instance.StandardLevelInfo.RemainingTime;
        if (left > time || left < time - ClockSlack)
            throw driver.Stuck($"the round came back with {left} s left, not {time}");

        var worn = string.Join(",", Worn());
        if (worn != noted[1])
            throw driver.Stuck($"she came back wearing {worn}, not {noted[1]}");

        var place = noted[2].Split(' ');
        var then = new Vector3(ResumeScenario.Read(place[0]), 0f, ResumeScenario.Read(place[1]));
        var now = Shopper.Player.Node.Position with { Y = 0f };
        if (Vector3.Distance(then, now) > PlaceSlack)
            throw driver.Stuck($"she came back at {now}, not where she quit, {then}");

        shopper.StandUntil(() => PlayerData.Instance.StandardLevelInfo.RemainingTime < left, "tick of the round clock", 2.5);
    }

    private static IEnumerable<Item> Worn() => Shopper.Outfit.GetDistinctItemsInOutfit().Order();
}
