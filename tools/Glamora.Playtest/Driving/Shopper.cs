using Glamora.Desktop.Startup;
using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Items;
using Glamora.Game.Store.Rooms;
using Glamora.Game.Store.Stations;

namespace Glamora.Playtest.Driving;

/// <summary>
/// Plays a store round as a player who knows the way: she waits for the store, taps Start, and then moves only by the
/// stick, along the walking graph's path, corner by corner. The stations and the gate build on these steps.
/// </summary>
/// <remarks>Every frame that it runs goes through <see cref="Frame"/>, so a watcher hooked to <see cref="Framed"/> sees them all.</remarks>
public sealed partial class Shopper(Driver driver)
{
    /// <summary>Game seconds in which a level must have built its store.</summary>
    private const double BuildLimit = 60;

    /// <summary>Game seconds that one walk may take before she counts as stuck.</summary>
    private const double WalkLimit = 25;

    /// <summary>Game seconds between two searches for her way.</summary>
    private const double RePlan = 0.5;

    /// <summary>The level whose store she last saw built.</summary>
    private LevelBehaviour? _builtLevel;

    private bool StoreBuilt => _builtLevel.IsAlive() && _builtLevel == GameController.InstanceOrNull?.CurrentLevel;

    public Driver Driver => driver;

    /// <summary>
    /// When set and it holds, her shopping stops where it is: a round that a short clock ended on the way is over, and
    /// whoever plays on takes her from the podium.
    /// </summary>
    public Func<bool>? GivesUpWhen { get; set; }

    private bool GivenUp => GivesUpWhen?.Invoke() == true;

    /// <summary>Runs after every frame that the shopper steps.</summary>
    public event Action? Framed;

    public static PlayerBehaviour Player => GameController.Instance.CurrentLevel!.PlayerBehaviour;

    public static OutfitData Outfit => Player.OutfitController.OutfitData;

    /// <summary>The items of the theme's own set, as the store stocks them for the round.</summary>
    public static IEnumerable<Item> ThemeItems(Subcategory theme) =>
        ItemManager.Instance.GetItemSetData(theme, ItemSetType.SetType1, withVip: false).Select(data => data.Item);

    public static ItemBehaviour? ItemBehaviourOf(Item item) =>
        World.FindAll<BaseStoreBehaviour>().Select(store => store.GetItem(item)).FirstOrDefault(found => found is not null);

    public void Frame()
    {
        driver.Host.Frame();
        Framed?.Invoke();
    }

    /// <summary>
    /// Waits for the store, taps Start and runs until the door is open and the stick moves her; where the store has been
    /// seen built and the round runs already, as in a level opened again, she goes on with it.
    /// </summary>
    /// <returns>The round's theme.</returns>
    public Subcategory StartRound()
    {
        if (StoreBuilt && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && StickWorks)
        {
            var theme = PlayerData.Instance.StandardLevelInfo.Subcategory;
            return theme == Subcategory.None ? throw driver.Stuck("the round runs without a theme") : theme;
        }

        if (!StoreBuilt)
            WaitForStore();
        return StartBuiltRound();
    }

    /// <summary>Walks to each of the theme's five items and stands on its circle until she wears it.</summary>
    public void TakeThemeItems(Subcategory theme)
    {
        var items = ThemeItems(theme).ToList();
        foreach (var item in items)
        {
            if (ItemBehaviourOf(item) is not { Trigger: { } circle })
                throw driver.Stuck($"the store has no rack with {item} of {theme}");

            // On the way to the last, she walks the store dressed in the rest.
            WalkTo(circle.Node.Position, $"{item}", shot: item == items[^1] ? "walking dressed" : null);
            StandUntil(() => Outfit.HasItem(item), $"{item} worn", 4);
            if (GivenUp)
                return;

            // A picture at each rack that she takes from, the last with all five on.
            if (item != items[^1])
                driver.Host.StepShot($"{item} worn");
        }

        driver.Host.StepShot("five items worn");
    }

    /// <summary>Walks through the podium gate and stands in it until the round ends there.</summary>
    public void WalkThroughGate()
    {
        var ended = false;
        void OnEnded() => ended = true;
        PodiumGateTrigger.RoundEnded += OnEnded;
        try
        {
            var gate = World.Find<PodiumGateTrigger>(includeInactive: true) ?? throw driver.Stuck("the store has no podium gate");
            WalkTo(gate.Node.Position, "the podium gate");
            StandUntil(() => ended, "end of the round at the gate", 6);
        }
        finally
        {
            PodiumGateTrigger.RoundEnded -= OnEnded;
        }

        if (!GivenUp)
            driver.Host.StepShot("round ended at the gate");
    }

    /// <summary>
    /// Steers her by the stick along the walking graph, corner by corner, until she stands on the spot; she keeps off the
    /// circles of the items that she is not going for, as a player who knows the way does, so that no ticket goes astray.
    /// </summary>
    /// <param name="shot">The step name of a picture taken a second into the walk, when she is still on her way.</param>
    public void WalkTo(Vector3 target, string what, float near = 0.25f, string? shot = null)
    {
        var host = driver.Host;
        var graph = GridGraph.Main ?? throw driver.Stuck("the store has no walking graph");
        var corners = new List<Vector3>();
        var circles = World.FindAll<ItemBehaviour>().Select(item => item.Trigger).OfType<ItemTrigger>()
            .Select(circle => circle.Node.Position).Where(circle => Vector3.Distance(circle.Flat(), target.Flat()) > 0.3f).ToList();
        var finger = Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y);
        var planned = double.NegativeInfinity;
        var next = 0;
        var shotAt = shot is null ? double.MaxValue : host.Time + 1;
        driver.Press(finger);
        try
        {
            for (var end = host.Time + WalkLimit; ; Frame())
            {
                var at = Player.Node.Position;
                var left = (target - at) with { Y = 0f };
                if (left.Length() < near || GivenUp)
                    return;
                if (host.Time >= shotAt)
                {
                    shotAt = double.MaxValue;
                    host.StepShot(shot!);
                }

                if (host.Time >= end)
                    throw Stuck($"she did not reach {what} in {WalkLimit} s; {left.Length():0.0} m were left");

                // The circle that she stands in is behind her; the way is looked for again as she goes, since rivals push.
                if (host.Time - planned >= RePlan)
                {
                    planned = host.Time;
                    var avoid = circles.Where(circle => Vector3.Distance(circle.Flat(), at.Flat()) > CircleShyRoute.Shy).ToList();
                    if (!CircleShyRoute.Plan(graph, at, target, avoid, corners) || corners.Count == 0)
                        corners = [target];
                    next = Math.Min(1, corners.Count - 1);
                }

                while (next < corners.Count - 1 && ((corners[next] - at) with { Y = 0f }).Length() <= 0.2f)
                    next++;
                Stick.Steer(driver, finger, at, corners[next], left.Length());
            }
        }
        finally
        {
            driver.Release(finger);
        }
    }

    /// <summary>Runs the game, hands off, until the condition holds.</summary>
    public void StandUntil(Func<bool> done, string what, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !done() && !GivenUp; Frame())
        {
            if (host.Time >= end)
                throw Stuck($"no {what} after {seconds} s standing there");
        }
    }

    /// <summary>Runs the game until a button of that name can be pressed: shown, and not covered.</summary>
    public UiItem UntilReachable(string name, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; ; Frame())
        {
            if (UiInspector.Visible().FindLast(item => item.IsControl && item.Name == name && item.IsReachable) is { } found)
                return found;
            if (host.Time >= end)
                throw driver.Stuck($"the button {name} could not be pressed within {seconds} s");
        }
    }

    /// <summary>A failure that says where she stood, with a picture of the screen in the temporary folder.</summary>
    public PlaytestFailure Stuck(string what)
    {
        try
        {
            driver.Host.Shot(Path.Combine(Path.GetTempPath(), "glamora-shop-stuck.png"));
        }
        catch (HostFailure)
        {
            // Without a display there is no picture; the words say enough.
        }

        return driver.Stuck($"{what}; she stands at {Player.Node.Position}");
    }

    private void UntilRoundRuns()
    {
        StandUntil(() => PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && InputController.Instance.JoystickEnabled,
            "round within 30 s of Start", 30);
        driver.Wait(1.5);
    }

    /// <summary>From start-up, through the menu where the game has one, until the level has built its store.</summary>
    public void WaitForStore()
    {
        var host = driver.Host;
        var built = false;
        void OnBuilt() => built = true;
        LevelBehaviour.Initialized += OnBuilt;
        try
        {
            // Start-up lands in the menu, from which she starts the level.
            driver.PlayFromMenu();
            for (var end = host.Time + BuildLimit; !built; Frame())
            {
                if (host.Time >= end)
                    throw driver.Stuck($"the level did not build its store in {BuildLimit} s; waiting for {Unbuilt()}");
            }
        }
        finally
        {
            LevelBehaviour.Initialized -= OnBuilt;
        }

        _builtLevel = GameController.Instance.CurrentLevel;
    }

    private static string Unbuilt()
    {
        var stores = World.FindAll<BaseStoreBehaviour>(includeInactive: true).Where(store => !store.Initialized).ToList();
        var level = GameController.InstanceOrNull?.CurrentLevel;
        return $"{(level is null ? "no current level" : $"level {level.Node.Name}")}, stores {string.Join(", ", stores.Select(store => $"{store.Node.Name}{(store.Node.ActiveInWorld ? "" : " (inactive)")}"))}";
    }
}
