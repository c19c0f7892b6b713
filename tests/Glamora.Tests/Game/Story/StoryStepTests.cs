/*
 * Checks what steps do with the number handed to Execute. A text step picks its line by it, in a
 * way that depends on the text type, and an action step picks an action and passes the number on
 * as SelectedArgument.
 */
using Glamora.Game.Story;
using Glamora.Game.Story.Actions;
using Glamora.Game.Story.Steps;

namespace Glamora.Tests.Game.Story;

public class StoryStepTests
{
    [IsolatedTheory]
    [InlineData(StoryTextType.Normal, 1, 0)]
    [InlineData(StoryTextType.Vote, 0, 1)]
    [InlineData(StoryTextType.Vote, 1, 0)]
    [InlineData(StoryTextType.Answer, 1, 1)]
    [InlineData(StoryTextType.Answer, 3, 0)]
    public void TheNumberHandedOnPicksTheLine(StoryTextType type, int handed, int line)
    {
        var story = new StoryFixture(new StoryDialogueSO { TextList = ["first", "second"], SpeakerList = [new StoryCharacterSO { CharacterName = "Rosa" }] }, null, type);
        story.Step.Execute(handed);
        Assert.Equal(line, story.Step.CalculateDialogueIndex());
        Assert.Equal(line == 0 ? "first" : "second", story.Step.Dialogue);
    }

    [IsolatedTheory]
    [InlineData(true, 2, true)]
    [InlineData(false, 5, false)]
    public void AnActionStepRunsTheActionOfTheNumberOrWaitsAndPassesTheNumberOn(bool asDefault, int handed, bool shown)
    {
        var story = new StoryFixture(null, null);
        var prop = new Node("Prop") { Active = false };
        var grab = new ItemGrabAction { Item = prop, GrabIndex = 2 };
        var step = new ActionStepBehaviour { Actions = [grab], IsDefaultAction = asDefault };
        World.Add(new Node("Step").Having(step, grab));
        var completions = 0;
        step.Initialize(story.Part, static () => { }, () => completions++);

        step.Execute(handed);
        Assert.Equal(0, completions);
        // Completion comes with time even when no action runs: 5 does not match GrabIndex 2, yet
        // the step completes once.
        TestWorld.Seconds(2.2);

        Assert.Equal((1, handed, shown), (completions, step.SelectedArgument, prop.Active));
    }
}
