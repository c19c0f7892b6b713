using Glamora.Game.Store.Rooms;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// The start of a round in the store: the level builds its store, the rivals join, Start spins the roulette over the door,
/// and the round begins with a theme and the stick in the player's hand.
/// </summary>
public sealed class ShopScenario : Scenario
{
    /// <summary>Game seconds in which a level must have built its store.</summary>
    private const double BuildLimit = 60;

    public override string Name => "shop";

    public override void Play(Driver driver)
    {
        WaitForStore(driver);
        UntilReachable(driver, "Start", 20);
        driver.Tap("Start");
        UntilRoundRuns(driver);
        if (PlayerData.Instance.StandardLevelInfo.Subcategory == Subcategory.None)
            throw driver.Stuck("the round began without a theme");
    }

    private static void UntilRoundRuns(Driver driver)
    {
        var host = driver.Host;
        for (var end = host.Time + 30; PlayerData.Instance.StandardLevelInfo.StagePhase != StagePhase.Wearing || !InputController.Instance.JoystickEnabled; host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck("the round did not start within 30 s of Start");
        }

        driver.Wait(1.5);
    }

    private static void WaitForStore(Driver driver)
    {
        var host = driver.Host;
        var built = false;
        void OnBuilt() => built = true;
        LevelBehaviour.Initialized += OnBuilt;
        try
        {
            for (var end = host.Time + BuildLimit; !built; host.Frame())
            {
                if (host.Time >= end)
                    throw driver.Stuck($"the level did not build its store in {BuildLimit} s; waiting for {Unbuilt()}");
            }
        }
        finally
        {
            LevelBehaviour.Initialized -= OnBuilt;
        }
    }

    /// <summary>Runs the game until a button of that name can be pressed: shown, and not covered.</summary>
    private static void UntilReachable(Driver driver, string name, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !UiInspector.Visible().Any(item => item.IsControl && item.Name == name && item.IsReachable); host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck($"the button {name} could not be pressed within {seconds} s");
        }
    }

    private static string Unbuilt()
    {
        var stores = World.FindAll<BaseStoreBehaviour>(includeInactive: true).Where(store => !store.Initialized).ToList();
        var level = GameController.InstanceOrNull?.CurrentLevel;
        return $"{(level is null ? "no current level" : $"level {level.Node.Name}")}, stores {string.Join(", ", stores.Select(store => $"{store.Node.Name}{(store.Node.ActiveInWorld ? "" : " (inactive)")}"))}";
    }
}
