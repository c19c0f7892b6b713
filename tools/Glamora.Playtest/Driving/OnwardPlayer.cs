using Glamora.Game.Competition.Podium;
using Glamora.Game.Competition.Stairs;

namespace Glamora.Playtest.Driving;

/// <summary>
/// A player who knows the game and plays on from wherever it stands: from the menu she starts or continues a stage; in a
/// level she goes on from its phase, whether it is the start room, the round, the podium played again or the stair race,
/// until the stage has ended back in the menu or in the next level. She dresses in the theme's set, rates each rival by
/// her outfit and closes interstitials by their cross.
/// </summary>
public sealed class OnwardPlayer
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which a resumed round takes the stick again.</summary>
    private const double RoundLimit = 30;

    /// <summary>Game seconds that the podium may take for one rival, and from the last rating to its end.</summary>
    private const double PodiumLimit = 60;

    /// <summary>Game seconds from the podium's end to the race's settlement, and from there to the menu or the next store.</summary>
    private const double StairsLimit = 90;

    private readonly Driver _driver;
    private readonly Shopper _shopper;

    /// <summary>The level whose store she last saw built.</summary>
    private LevelBehaviour? _built;

    public OnwardPlayer(Driver driver)
    {
        _driver = driver;
        _shopper = new Shopper(driver);
        LevelBehaviour.Initialized += () => _built = GameController.InstanceOrNull?.CurrentLevel;
        AdCloser.Start();
    }

    /// <summary>Stages played to their end so far.</summary>
    public int Stages { get; private set; }

    /// <summary>Plays on until the stage that the game stands in, or the next one from the menu, has ended.</summary>
    /// <exception cref="PlaytestFailure">The game stopped somewhere that a player could not get on from.</exception>
    public void FinishStage()
    {
        var level = EnterLevel();
        var phase = PlayerData.Instance.StandardLevelInfo.StagePhase;
        using var race = new RaceWatch();
        var podiumOver = false;
        void OnPodiumOver() => podiumOver = true;
        PodiumAnimationSequenceController.PodiumFinished += OnPodiumOver;
        try
        {
            if (phase is StagePhase.ChoosingTheme or StagePhase.Wearing)
                PlayRound(phase);
            if (phase is not StagePhase.WinPlatform)
                RateRivals(() => podiumOver || race.Started);
            _driver.UntilSeen(() => race.Settled is not null, "settlement of the stair race", StairsLimit);
        }
        finally
        {
            PodiumAnimationSequenceController.PodiumFinished -= OnPodiumOver;
        }

        _driver.UntilSeen(() => InMenu || GameController.Instance.CurrentLevel is { } next && next != level, "menu or next level after the race", StairsLimit);
        Stages++;
    }

    private static bool InMenu => SceneLoader.ActiveScene == MainMenuScene && GameController.InstanceOrNull?.CurrentLevel is null;

    /// <summary>From start-up, the menu or a level that has just loaded, to a level whose store is built.</summary>
    private LevelBehaviour EnterLevel()
    {
        if (!_built.IsAlive() || _built != GameController.InstanceOrNull?.CurrentLevel)
            _shopper.WaitForStore();
        return GameController.Instance.CurrentLevel ?? throw _driver.Stuck("the store was built with no current level");
    }

    private void PlayRound(StagePhase phase)
    {
        Subcategory theme;
        if (phase == StagePhase.ChoosingTheme)
        {
            theme = _shopper.StartBuiltRound();
        }
        else
        {
            _shopper.StandUntil(() => Shopper.StickWorks, "round running again", RoundLimit);
            theme = PlayerData.Instance.StandardLevelInfo.Subcategory;
        }

        foreach (var item in Shopper.ThemeItems(theme).Where(item => !Shopper.Outfit.HasItem(item)))
        {
            var circle = Shopper.ItemBehaviourOf(item)?.Trigger ?? throw _driver.Stuck($"the store has no rack with {item} of {theme}");
            _shopper.WalkTo(circle.Node.Position, $"{item}");
            _shopper.StandUntil(() => Shopper.Outfit.HasItem(item), $"{item} worn", 4);
        }

        _shopper.WalkThroughGate();
    }

    /// <summary>Rates each rival whose card comes up, until the podium has handed on to the stairs.</summary>
    private void RateRivals(Func<bool> over)
    {
        var host = _driver.Host;
        for (var end = host.Time + PodiumLimit * 6; !over(); host.Frame())
        {
            if (Nav.Popup.ActivePopupView is Glamora.Game.Competition.Podium.Popups.ScoringPopup)
                RivalRating.RateRival(_driver, RivalRating.ByOutfit, "the rival on the vote spot", PodiumLimit);
            if (host.Time >= end || host.HasQuit)
                throw _driver.Stuck($"the podium did not end within {PodiumLimit * 6} s");
        }
    }
}
