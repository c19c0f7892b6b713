using Glamora.Game.Competition.Podium.Popups;
using Glamora.Game.Menus.MainMenu;
using Glamora.Game.Store.Stations;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Monkey;

/// <summary>
/// Takes the game over from the monkey wherever she left it, as a player who knows it: she closes what is open, plays out
/// a level that runs (Start, the gate, a star for each rival, or a story part read on) until the game is back in the menu, and then plays a whole
/// stage from the menu's Play. A stretch with no step forward at all is a dead end.
/// </summary>
public sealed class OrdinaryPlayer
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which something must move on: the scene, the level, its phase or what is open on screen.</summary>
    public const double StallLimit = 150;

    /// <summary>Game seconds for the walk from the far end of the store to its gate.</summary>
    private const double WalkLimit = 90;

    /// <summary>Metres from the gate's middle within which she stands in its circle.</summary>
    private const float OnTheGate = 0.4f;

    /// <summary>Game seconds that the menu's tabs may take to come to rest before she taps one.</summary>
    private const double TabsSettle = 5;

    /// <summary>What closes a card or a popup, most wanted first: a cross, then a refusal, then an assent.</summary>
    private static readonly string[] Closers = ["Close", "Cancel", "Later", "No", "Just take it", "OK", "Okay", "Done", "Continue", "CLAIM"];

    private readonly Driver _driver;
    private readonly Shopper _shopper;
    private object? _seen;
    private double _movedAt;
    private int _ended;

    public OrdinaryPlayer(Driver driver)
    {
        _driver = driver;
        _shopper = new Shopper(driver);
        _shopper.Framed += Watch;
    }

    /// <summary>Stages that ended while she played.</summary>
    public int Ended => _ended;

    private PlaytestHost Host => _driver.Host;

    private static LevelBehaviour? Level => GameController.InstanceOrNull?.CurrentLevel;

    /// <summary>Reaches the menu, or the next level where the game skips the menu, and plays a stage to its end.</summary>
    /// <exception cref="PlaytestFailure">A dead end, or a step of the stage failed.</exception>
    public void Play()
    {
        AdCloser.Start();
        GameController.GameEnded += OnEnded;
        try
        {
            _movedAt = Host.Time;
            PlayOut(() => InTheMenu || (_ended > 0 && Level is { } level && level.IsAlive()), "the menu");
            var before = _ended;
            var playedLevel = Level;
            if (InTheMenu)
            {
                ClearTheMenu();
                var theme = _shopper.StartRound();
                _shopper.UntilDoorOpen();

                // The remote settings may give the round so short a clock that it ends before she is through the gate.
                _shopper.GivesUpWhen = () => Level is null || PlayerData.Instance.StandardLevelInfo.StagePhase != StagePhase.Wearing;
                try
                {
                    _shopper.TakeThemeItems(theme);
                    _shopper.WalkThroughGate();
                }
                finally
                {
                    _shopper.GivesUpWhen = null;
                }

                playedLevel = Level;
            }

            PlayOut(() => _ended > before && (InTheMenu || (Level is { } next && next != playedLevel)), "the end of a stage");
            _driver.Wait(1);
        }
        finally
        {
            GameController.GameEnded -= OnEnded;
        }
    }

    private void OnEnded(bool success) => _ended++;

    private static bool InTheMenu =>
        SceneLoader.ActiveScene == MainMenuScene && Level is null && Nav.Panel.ActiveView is MainMenuPanel
        && LoadScreenController.InstanceOrNull is not { Container.Active: true };

    /// <summary>Does what the screen asks until <paramref name="done"/> holds.</summary>
    private void PlayOut(Func<bool> done, string what)
    {
        while (!done())
        {
            Watch();
            if (Level is { } && Nav.Popup.ActivePopupView is ScoringPopup { Params.CharacterId: not null })
                RivalRating.RateRival(_driver, RivalRating.ByOutfit, "the rival on the vote spot", 30);
            else if (Covered && Closer() is { } closer)
                Tap(closer);
            else if (Level is { } && Reachable("CabinetClose") is { } cabinet)
                Tap(cabinet);
            else if (StoryReader.Level is { } && Nav.Popup.ActiveView is null)
                new StoryReader(_driver).ReadOnToEnd(0);
            else if (Reachable("Start") is { } start && Level is { })
                _driver.TapPicture(start.Area.Center, "tap Start");
            else if (Level is { } && !Covered && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && Shopper.StickWorks
                && StickInReach
                && World.Find<PodiumGateTrigger>(includeInactive: true) is { } gate)
                WalkThrough(gate);
            else
                _shopper.Frame();

            if (Host.Time - _movedAt > StallLimit)
                throw _driver.Stuck($"nothing moved on for {StallLimit} s on the way to {what}");
        }
    }

    /// <summary>Walks from wherever she stands through the podium gate, which ends her round.</summary>
    private void WalkThrough(PodiumGateTrigger gate)
    {
        var ended = false;
        void OnEnded() => ended = true;
        PodiumGateTrigger.RoundEnded += OnEnded;
        try
        {
            _driver.WalkTo(gate.Node.Position, "the podium gate", WalkLimit, () => ended || Nav.Popup.ActiveView is not null);

            // A card that stopped her may have gone again with the lift of her finger; she stands only once on the circle.
            if (!ended && Nav.Popup.ActiveView is null && Level?.PlayerBehaviour is { } player
                && ((gate.Node.Position - player.Node.Position) with { Y = 0f }).Length() < OnTheGate)
                _shopper.StandUntil(() => ended, "end of the round at the gate", 6);
        }
        finally
        {
            PodiumGateTrigger.RoundEnded -= OnEnded;
        }
    }

    /// <summary>
    /// Closes what the monkey left open over the menu, gives up an unfinished challenge, goes back to the themes page and
    /// scrolls its cards until Play shows.
    /// </summary>
    private void ClearTheMenu()
    {
        for (var end = Host.Time + StallLimit; Covered || !Nav.Popup.IsQueueStackEmpty || MainMenuBlockerElement.InstanceOrNull is { IsShown: true };)
        {
            // An unfinished challenge, a story part most of all, is given up, so that Play starts a stage of the store.
            if (Closer() is { } closer)
                Tap(closer);
            else
                _shopper.Frame();
            if (Host.Time >= end)
                throw _driver.Stuck($"the menu stayed covered for {StallLimit} s");
        }

        // The menu's tabs may still be sliding in as the last card goes, and a moving tab takes no tap: wait for them.
        for (var settled = Host.Time + TabsSettle; Reachable("Play") is null && Reachable("Themes") is null && Host.Time < settled;)
            _shopper.Frame();
        if (Reachable("Play") is not null)
            return;
        if (Reachable("Themes") is { } themes)
            Tap(themes);
        _driver.Reveal("Play", 270f, 480f);
    }

    /// <summary>
    /// A finger put down where she holds the stick lands on it. The dim image of a popup that has just closed still lies
    /// over the screen for a moment, and a finger put down on it is held by nothing until it is lifted.
    /// </summary>
    private static bool StickInReach =>
        HitTest.At(Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y)) is { } hit
        && (hit.FindInParents<Joystick>() is not null || hit.FindInParents<InputController>() is not null);

    /// <summary>
    /// A popup or an overlay is open, or a video of the house network plays over the game, which holds its clock. An overlay
    /// such as the no-connection card takes every tap on the menu until it goes by itself.
    /// </summary>
    private static bool Covered => Nav.Popup.ActiveView is not null || Nav.Overlay.ActiveView is not null || Clock.IsHeld;

    private void Tap(UiItem item)
    {
        _driver.TapPicture(item.Area.Center, $"tap {item.Name}");
        _driver.Host.Frames(0.5);
    }

    private static UiItem? Reachable(string name) =>
        UiInspector.Visible().FindLast(item => item.IsControl && item.IsReachable && (item.Name == name || item.Text == name));

    private static UiItem? Closer() => Closers.Select(Reachable).FirstOrDefault(found => found is not null);

    /// <summary>Counts a change of scene, level, phase or of what is open as a step forward.</summary>
    private void Watch()
    {
        object now = (SceneLoader.ActiveScene, Level, Level is null ? StagePhase.ChoosingTheme : PlayerData.Instance.StandardLevelInfo.StagePhase,
            Nav.Popup.ActiveView, Nav.Panel.ActiveView, _ended);
        if (Equals(now, _seen))
            return;
        _seen = now;
        _movedAt = Host.Time;
    }
}
