/*
 * Wires one text step to a real dialogue panel, a built player and a one-step part, so that a
 * story step can be run without loading a level. The constructor builds and initializes
 * everything, and Show then executes the step and puts it on the panel. Tests read the outcome
 * from Panel, Step, Completions and LiveOptions.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Story;
using Glamora.Content.Sets.Stations;
using Glamora.Game.Story;
using Glamora.Game.Story.Dialogue;
using Glamora.Game.Story.Steps;

namespace Glamora.Tests.Game.Story;

/// <summary>The story's dialogue panel on a screen of its own, and one step of a part whose completions are counted.</summary>
internal sealed class StoryFixture
{
    public StoryFixture(StoryDialogueSO? dialogue, StoryPlayerOptionSO? options, StoryTextType type = StoryTextType.Normal)
    {
        Panel = StoryDialogueScreen.Build();
        World.Add(Widgets.Screen("Hud", Panel.Node));
        var player = PlayerPiece.Build(new PlayerPiece { SpawnPoint = new Node("Spawn"), Cabinet = CabinetSet.Build().Cabinet });
        Step = new TextStepBehaviour { StoryDialogue = dialogue, PlayerOptions = options, StoryTextType = type };
        Part = new BaseStoryPartBehaviour { Steps = [Step], Player = player, StoryPartId = 1, ActorName = "Me", InterstitialChestTransform = new Node("Chest") };
        // The completion callback only counts, so a step that completes twice shows up as 2.
        Step.Initialize(Part, static () => { }, () => Completions++);
    }

    public StoryDialoguePanel Panel { get; }

    public TextStepBehaviour Step { get; }

    public BaseStoryPartBehaviour Part { get; }

    public int Completions { get; private set; }

    /// <summary>
    /// Searches the panel anew on each read, inactive buttons included, and leaves out destroyed
    /// ones.
    /// </summary>
    public IReadOnlyList<StoryPlayerOptionButton> LiveOptions =>
        [.. Panel.OptionContent.FindAllInChildren<StoryPlayerOptionButton>(includeInactive: true).Where(option => option.IsAlive())];

    /// <summary>
    /// Leo speaks the line. The order of the answers matters: choosing the second one gives
    /// SelectedArgument 1.
    /// </summary>
    public static StoryFixture Choice(string line, params string[] answers) =>
        new(new StoryDialogueSO { TextList = [line], SpeakerList = [new StoryCharacterSO { CharacterName = "Leo" }] },
            new StoryPlayerOptionSO { Options = [.. answers.Select(answer => new PlayerOption(answer))] });

    /// <summary>Shows the step as the in-level panel does, and waits until its line is shown in full.</summary>
    public StoryFixture Show(bool untilRead = true)
    {
        Step.Execute(0);
        Panel.SetUI(null, Step, "Leo");
        Panel.ToggleDialogue(true, Panel.SetTexts);
        // TapEnabled is the sign that the reveal is over.
        if (untilRead)
            TestWorld.Until(() => Panel.TapEnabled, 10);
        return this;
    }
}
