using Glamora.Game.Competition.Hud;
using Glamora.Game.Story;
using Glamora.Game.Story.Dialogue;
using Glamora.Game.Story.Steps;

namespace Glamora.Playtest.Driving;

/// <summary>
/// Reads a story part as a player does: taps the dialogue on, picks the answer it is told to, watches the video of an
/// answer that needs one, and in the round walks through the story gate, taking one free item on the way.
/// </summary>
public sealed class StoryReader(Driver driver)
{
    private const double PartLimit = 420;

    /// <summary>Over the dialogue's dimmed background, clear of its bubble, its answers and the HUD's buttons.</summary>
    private const float TapX = 270f;
    private const float TapY = 330f;

    private readonly Shopper _shopper = new(driver);

    public static StoryLevelBehaviour? Level => GameController.InstanceOrNull?.CurrentLevel as StoryLevelBehaviour;

    /// <summary>The step whose line or choice the dialogue shows; null while it shows none.</summary>
    public static BaseStoryStepBehaviour? ShownStep => Panel?.StoryStep;

    private static StoryDialoguePanel? Panel =>
        (Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel)?.StoryDialoguePanel;

    /// <summary>Plays the running part to its end: until the level completes.</summary>
    /// <param name="answer">The answer taken at the part's choice; past the last, the first.</param>
    /// <param name="blink">Loses and regains the focus once in the middle of the dialogue.</param>
    /// <returns>The answers given, in order.</returns>
    public List<int> ReadToEnd(int answer, bool blink) => Read(answer, blink, toTheRound: false);

    /// <summary>As <see cref="ReadToEnd"/>, for a part whose store was built while she watched it come up.</summary>
    public List<int> ReadOnToEnd(int answer) => Read(answer, blink: false, toTheRound: false, storeBuilt: true);

    /// <summary>Plays the running part up to its round and takes one free item in it: where a player may quit.</summary>
    /// <returns>The answers given, in order.</returns>
    public List<int> ReadToTheRound(int answer, bool blink) => Read(answer, blink, toTheRound: true);

    private List<int> Read(int answer, bool blink, bool toTheRound, bool storeBuilt = false)
    {
        var host = driver.Host;
        var completed = false;
        var given = new List<int>();
        void OnCompleted(bool success) => completed = success;
        LevelBehaviour.Completed += OnCompleted;
        try
        {
            if (!storeBuilt)
                _shopper.WaitForStore();
            var rounds = 0;
            var taps = 0;
            for (var end = host.Time + PartLimit; !completed; host.Frame())
            {
                if (host.Time >= end)
                    throw driver.Stuck($"part {PlayerData.Instance.CurrentStoryPartId} did not end within {PartLimit} s");
                if (Level is { IsGameStepPlaying: true } && Shopper.StickWorks && rounds == 0 && GameStepRunning)
                {
                    rounds++;
                    if (toTheRound)
                    {
                        TakeAnItem();
                        return given;
                    }

                    PlayRound();
                    continue;
                }

                if (Panel is not { } panel)
                    continue;
                if (ReadyOptions(panel) is { Count: > 0 } options)
                {
                    var chosen = options.Find(option => option.ButtonIndex == answer) ?? options[0];
                    given.Add(chosen.ButtonIndex);
                    Choose(chosen);
                    continue;
                }

                // A player who reads the choice waits for its answers; tapping on would take the first.
                if (panel.TapEnabled && panel.StoryStep is not { HasOption: true })
                {
                    driver.TapPicture(Driver.ToPicture(TapX, TapY), "tap the dialogue on");
                    if (blink && ++taps == 3)
                    {
                        driver.Focus(false);
                        host.Frames(1.5);
                        driver.Focus(true);
                    }
                }
            }
        }
        finally
        {
            LevelBehaviour.Completed -= OnCompleted;
        }

        return given;
    }

    private static bool GameStepRunning => World.Find<StoryGateTrigger>() is not null;

    private static List<StoryPlayerOptionButton> ReadyOptions(StoryDialoguePanel panel) =>
        [.. panel.OptionContent.FindAllInChildren<StoryPlayerOptionButton>()
            .Where(option => option.Node.ActiveInWorld && (option.IsRewarded ? option.RewardedButton.Interactable : option.Button.Interactable))];

    private void Choose(StoryPlayerOptionButton option)
    {
        var words = option.IsRewarded ? option.RewardedText.Value : option.Text.Value;
        driver.Tap(words);
        if (!option.IsRewarded)
            return;
        _shopper.StandUntil(() => driver.Find("Watch to the end for your reward") is not null, "video for the answer", 10);
        _shopper.StandUntil(() => driver.Find("Reward earned!") is not null, "reward at the end of the video", 40);
        driver.Tap("Close");
    }

    /// <summary>A free item on the way, which must cost no ticket, and then the gate.</summary>
    private void PlayRound()
    {
        TakeAnItem();
        var gate = World.Find<StoryGateTrigger>() ?? throw driver.Stuck("the story store has no gate");
        _shopper.WalkTo(gate.Node.Position, "the story gate");
        _shopper.StandUntil(() => Level is { IsGameStepPlaying: false }, "end of the round at the story gate", 6);
        driver.Host.StepShot("story round over");
    }

    private void TakeAnItem()
    {
        var player = PlayerData.Instance;
        var (tickets, bonus) = (player.TicketAmount, player.EarnedBonusTickets);
        driver.Wait(1);
        var circle = World.FindAll<StoryItemTrigger>().MinBy(item => Vector3.Distance(item.Node.Position, Shopper.Player.Node.Position))
            ?? throw driver.Stuck("the story store shows no item circle");
        var worn = Shopper.Outfit.GetDistinctItemsInOutfit().Count();
        _shopper.WalkTo(circle.Node.Position, "the nearest item circle");
        _shopper.StandUntil(() => Shopper.Outfit.GetDistinctItemsInOutfit().Count() != worn || Shopper.Outfit.GetDistinctItemsInOutfit().Count() == 0, "item worn", 4);
        if (player.TicketAmount != tickets || player.EarnedBonusTickets != bonus)
            throw driver.Stuck($"a story pick cost tickets: {tickets} and {bonus} bonus before, {player.TicketAmount} and {player.EarnedBonusTickets} after");
        driver.Host.StepShot("story item taken");
    }
}
