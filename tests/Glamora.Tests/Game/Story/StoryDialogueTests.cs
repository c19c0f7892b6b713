/*
 * Checks what taps, answers and an early reset leave behind on the story dialogue panel. Each
 * panel test gets a StoryFixture, which shows one text step and counts its completions, then lets
 * time run through TestWorld and reads the panel again. Tests that act while the line is still
 * being revealed pass untilRead as false, since Show otherwise returns only when tapping is
 * enabled.
 */
using Glamora.Game.Story;
using Glamora.Game.Story.Dialogue;
using Glamora.Game.Story.Steps;

namespace Glamora.Tests.Game.Story;

public class StoryDialogueTests
{
    [IsolatedFact]
    public void TappingThroughAChoiceTakesTheFirstAnswerOnceAndLeavesNoButtonsBehind()
    {
        var story = StoryFixture.Choice("Hi #! Which cup is yours?", "Mine", "Yours", "Both").Show();
        Assert.Equal("Hi PlayerName! Which cup is yours?", story.Panel.DialogueText.Value);

        // One answer is up, the others are still coming.
        TestWorld.Seconds(1.2);
        Assert.NotEmpty(story.LiveOptions);
        story.Panel.OnPlayerTap();
        TestWorld.Seconds(4);

        // One completion, and argument 0 is the index of "Mine", the first answer given.
        Assert.Equal((1, 0), (story.Completions, story.Step.SelectedArgument));
        Assert.Empty(story.LiveOptions);
        Assert.False(story.Panel.Question.Active);
    }

    [IsolatedFact]
    public void AnAnswerChosenWhileTheLineStillRevealsTurnsNoTapsOn()
    {
        var line = string.Concat(Enumerable.Repeat("A very long line that takes its time to appear. ", 6));
        var story = StoryFixture.Choice(line, "Yes", "No").Show(untilRead: false);
        TestWorld.Until(() => story.LiveOptions.Count == 2 && story.LiveOptions.All(option => option.Button.Interactable), 10);
        Assert.False(story.Panel.TapEnabled);

        story.LiveOptions[1].OnPlayerOptionSelected();
        // Long enough for the reveal to run to its end, where it could still turn tapping on after
        // the answer.
        TestWorld.Seconds(6);

        Assert.False(story.Panel.TapEnabled);
        Assert.Equal((1, 1), (story.Completions, story.Step.SelectedArgument));
    }

    [IsolatedFact]
    public void ConsecutiveLinesAlternateSidesAndAChoiceStartsOnTheLeft()
    {
        var story = new StoryFixture(new StoryDialogueSO { TextList = ["One."], SpeakerList = [new StoryCharacterSO { CharacterName = "Leo" }] }, null).Show();
        Assert.Equal(TextSourcePosition.Left, story.Panel.CurrentPosition);
        story.Panel.OnPlayerTap();
        TestWorld.Until(() => story.Completions == 1, 5);
        Assert.Equal(TextSourcePosition.Right, story.Panel.CurrentPosition);

        // The panel stands on the right here, so the step with answers is seen to move it back to
        // the left.
        story.Panel.SetUI(null, StoryFixture.Choice("Two?", "A").Step, "Leo");
        Assert.Equal(TextSourcePosition.Left, story.Panel.CurrentPosition);
    }

    [IsolatedFact]
    public void TheHomeButtonDuringARevealStopsItAndLeavesNoTapHandling()
    {
        var line = string.Concat(Enumerable.Repeat("A very long line that takes its time to appear. ", 6));
        var story = StoryFixture.Choice(line, "Yes", "No").Show(untilRead: false);
        TestWorld.Seconds(2);

        story.Panel.ResetPanel();
        TestWorld.Seconds(6);

        Assert.Equal((false, false, 0), (story.Panel.TapEnabled, story.Panel.TapText.Active, story.LiveOptions.Count));
        Assert.Equal(0, story.Completions);
    }

    /// <summary>
    /// The three widths all fit 35 plus 15 per character, spaces and punctuation included: "Mr.
    /// Parker" has 10, so 35 + 150 = 185.
    /// </summary>
    [Theory]
    [InlineData("Marco", 110f)]
    [InlineData("Alexa!", 125f)]
    [InlineData("Mr. Parker", 185f)]
    public void TheTitlePlateFitsTheName(string title, float width) => Assert.Equal(width, StoryDialoguePanel.TitleWidth(title));
}
