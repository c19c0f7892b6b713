using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Items;
using Glamora.Game.Store.Rooms;
using Glamora.Game.Store.Stations;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A round in the store as a player who knows the way plays it: the level builds its store, the rivals join, Start spins
/// the roulette over the door, and then by the stick she walks to each of the theme's five items and through the podium
/// gate, which ends her round. She reads the store to choose her way, and moves only by the stick.
/// </summary>
public sealed class ShopScenario : Scenario
{
    /// <summary>Game seconds in which a level must have built its store.</summary>
    private const double BuildLimit = 60;

    /// <summary>Game seconds that one walk may take before she counts as stuck.</summary>
    private const double WalkLimit = 25;

    public override string Name => "shop";

    /// <summary>She has played the tutorial, so that the game opens on a tournament level.</summary>
    public override void Prepare() => Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);

    public override void Play(Driver driver)
    {
        WaitForStore(driver);
        UntilReachable(driver, "Start", 20);
        driver.Tap("Start");
        UntilRoundRuns(driver);
        if (PlayerData.Instance.StandardLevelInfo.Subcategory == Subcategory.None)
            throw driver.Stuck("the round began without a theme");

        var theme = PlayerData.Instance.StandardLevelInfo.Subcategory;
        foreach (var item in ThemeItems(theme))
        {
            if (ItemBehaviourOf(item) is not { Trigger: { } circle })
                throw driver.Stuck($"the store has no rack with {item} of {theme}");
            WalkTo(driver, circle.Node.Position, $"{item}");
            StandUntil(driver, () => Player.OutfitController.OutfitData.HasItem(item), $"{item} worn", 4);
        }

        var ended = false;
        void OnEnded() => ended = true;
        PodiumGateTrigger.RoundEnded += OnEnded;
        try
        {
            var gate = World.Find<PodiumGateTrigger>(includeInactive: true) ?? throw driver.Stuck("the store has no podium gate");
            WalkTo(driver, gate.Node.Position, "the podium gate");
            StandUntil(driver, () => ended, "end of the round at the gate", 6);
        }
        finally
        {
            PodiumGateTrigger.RoundEnded -= OnEnded;
        }
    }

    private static PlayerBehaviour Player => GameController.Instance.CurrentLevel!.PlayerBehaviour;

    private static IEnumerable<Item> ThemeItems(Subcategory theme) =>
        ItemManager.Instance.GetItemSetData(theme, ItemSetType.SetType1, withVip: false).Select(data => data.Item);

    private static ItemBehaviour? ItemBehaviourOf(Item item) =>
        World.FindAll<BaseStoreBehaviour>().Select(store => store.GetItem(item)).FirstOrDefault(found => found is not null);

    /// <summary>Steers her by the stick along the walking graph's path, corner by corner, until she stands on the spot.</summary>
    private static void WalkTo(Driver driver, Vector3 target, string what) => driver.WalkTo(target, what, WalkLimit);

    private static void StandUntil(Driver driver, Func<bool> done, string what, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !done(); host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck($"no {what} after {seconds} s standing there");
        }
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
