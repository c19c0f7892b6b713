using System.Globalization;
using Glamora.Game.Store.Rooms;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// She taps Start in the start room and quits while the roulette spins. Start has stored the theme and the round, so the
/// level opened again is the same store, from the same seed, with the same theme, and goes straight into the round with
/// its whole time: the roulette does not spin again.
/// </summary>
public sealed class ResumeInStartRoom : ResumeStop
{
    /// <summary>Game seconds after Start before she quits, while the rivals run to the door and the roulette turns.</summary>
    private const double Spin = 0.8;

    public override string Name => "start room";

    public override IReadOnlyList<string> Reach(Shopper shopper)
    {
        var driver = shopper.Driver;
        shopper.WaitForStore();
        shopper.UntilReachable("Start", 20);
        driver.Tap("Start");
        var level = PlayerData.Instance.StandardLevelInfo;
        shopper.StandUntil(() => level.StagePhase == StagePhase.Wearing, "theme stored by Start", 2);
        driver.Wait(Spin);
        return
        [
            SceneLoader.ActiveScene ?? "",
            PlayerData.Instance.LevelSeed.ToString(CultureInfo.InvariantCulture),
            level.Subcategory.ToString(),
            level.RemainingTime.ToString(CultureInfo.InvariantCulture),
            Racks(),
        ];
    }

    public override void Check(Shopper shopper, IReadOnlyList<string> noted)
    {
        var driver = shopper.Driver;
        shopper.WaitForStore();
        shopper.StandUntil(() => PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && Shopper.StickWorks,
            "round running without a roulette", 20);
        var level = PlayerData.Instance.StandardLevelInfo;
        if (SceneLoader.ActiveScene != noted[0])
            throw driver.Stuck($"the game came back in {SceneLoader.ActiveScene}, not in {noted[0]}");
        var seed = PlayerData.Instance.LevelSeed.ToString(CultureInfo.InvariantCulture);
        if (seed != noted[1])
            throw driver.Stuck($"the level came back with seed {seed}, not {noted[1]}");
        if (level.Subcategory.ToString() != noted[2])
            throw driver.Stuck($"the round came back with the theme {level.Subcategory}, not {noted[2]}");
        var time = int.Parse(noted[3], CultureInfo.InvariantCulture);
        if (level.RemainingTime > time || level.RemainingTime < time - ClockSlack)
            throw driver.Stuck($"the round came back with {level.RemainingTime} s left, not its whole {time}");
        if (Racks() != noted[4])
            throw driver.Stuck("the store came back with other items on its racks");
    }

    /// <summary>
    /// What each department sells, sorted. The premium room's order and which side of a rack an item stands on are not
    /// seeded, so the premium room and the places are left out.
    /// </summary>
    private static string Racks() => string.Join(";", World.FindAll<StoreBehaviour>()
        .SelectMany(store => store.AisleControllers.SelectMany(aisles => aisles.GetAllItems()).Select(item => $"{store.Node.Name}:{item.ItemData?.Item}"))
        .Order(StringComparer.Ordinal));
}
