using Glamora.Content.Tables;
using Glamora.Game.Story.Menu;
using Glamora.Game.Story.Steps;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Every story part, opened with stars on its card in the menu's story tab and played to its end: each one read through
/// by taps, with a different answer each time so that every answer, the video ones too, is taken once. John's story opens
/// once the pyjama party is played; Emily's by a video. In the first part she loses and regains the focus in the middle
/// of the dialogue. In the last she quits the game in the round; opened again, the game offers to continue, and "Confirm"
/// plays the part again from its first line. Each round takes one free item, which must cost no ticket and none of the saved
/// bonus tickets, and ends at the story gate. Each part must then be marked as played.
/// </summary>
public sealed class StoriesScenario : Scenario
{
    private const int Stars = 200;

    /// <summary>The note that the run which quits leaves for the next, in the data folder: the part it quit in.</summary>
    private const string NoteFile = "stories-note.txt";

    /// <summary>Over the lower half of the story tab, where its list scrolls (design units from the top left).</summary>
    private const float ListX = 270f;
    private const float ListY = 900f;

    private static readonly int[] PlayOrder =
    [
        StoriesMenu.Cafe, StoriesMenu.PajamaParty, StoriesMenu.DinnerDate, StoriesMenu.College,
        StoriesMenu.JohnDate, StoriesMenu.FamilyDinner, StoriesMenu.Cinema, StoriesMenu.ToyShop,
    ];

    public override string Name => "stories";

    public override void Prepare()
    {
        MenuStart.PastTheTutorial();
        Preferences.SetInt(StatKeys.StarAmount, Stars);

        // Bonus tickets won on the stairs, which a story's free picks must leave alone.
        Preferences.SetInt(StatKeys.EarnedBonusTickets, 2);
    }

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        var reader = new StoryReader(driver);
        var note = Path.Combine(host.DataFolder, NoteFile);
        var from = 0;
        if (!host.IsFreshFolder)
        {
            var quitIn = int.Parse(File.ReadAllText(note).Trim(), System.Globalization.CultureInfo.InvariantCulture);
            Continue(driver, quitIn);
            Finish(driver, reader.ReadOnToEnd(answer: 0), quitIn);
            from = Array.IndexOf(PlayOrder, quitIn) + 1;
        }

        for (var i = from; i < PlayOrder.Length; i++)
        {
            var id = PlayOrder[i];
            Enter(driver, id);
            // The last part is left in its round, so that the game opened again has only that part to play.
            if (i == PlayOrder.Length - 1)
            {
                var before = reader.ReadToTheRound(answer: i % 3, blink: false);
                if (before.Count == 0)
                    throw driver.Stuck($"part {id} offered no choice before its round");
                host.StepShot($"left part {id} in its round");
                host.Quit();
                File.WriteAllText(note, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Relaunch.Play(Name, host.DataFolder);
                return;
            }

            Finish(driver, reader.ReadToEnd(answer: i % 3, blink: i == 0), id);
        }
    }

    private static void Finish(Driver driver, List<int> answers, int id)
    {
        if (answers.Count == 0)
            throw driver.Stuck($"part {id} offered no choice");
        if (!PlayerData.Instance.PlayedStories.Contains(id))
            throw driver.Stuck($"part {id} ended but is not marked as played");
        driver.Host.StepShot($"part {id} over");
    }

    /// <summary>Opened again after quitting in a round: the offer to continue, and the part from its first line.</summary>
    private static void Continue(Driver driver, int id)
    {
        driver.Until("Continue unfinished challenge?", 90);
        driver.Tap("Confirm");
        var shopper = new Shopper(driver);
        shopper.WaitForStore();
        var level = StoryReader.Level ?? throw driver.Stuck("\"Confirm\" loaded no story level");
        if (level.StoryPart?.StoryPartId != id)
            throw driver.Stuck($"\"Confirm\" played part {level.StoryPart?.StoryPartId}, not {id}, the one she quit");
        var first = level.StoryPart.Steps.OfType<TextStepBehaviour>().First();
        shopper.StandUntil(() => StoryReader.ShownStep is not null, "the part's dialogue", 20);
        if (StoryReader.ShownStep != first)
            throw driver.Stuck($"part {id} came back at step {level.StoryPart.Steps.ToList().IndexOf(StoryReader.ShownStep!)}, not at its first line");
        driver.Host.StepShot($"part {id} again from its start");
    }

    /// <summary>Into a part as a player goes: the story tab, the story's character (by a video where she is locked), the part's card.</summary>
    private static void Enter(Driver driver, int id)
    {
        var stories = StoriesMenu.Build();
        var part = stories.StoryInfos.SelectMany(info => info.StoryParts).First(part => part.StoryID == id);
        var who = stories.StoryInfos[part.CharacterID].CharacterName;
        var player = PlayerData.Instance;
        driver.Until("Stories", 90);
        driver.Tap("Stories");
        driver.Host.Frames(1);

        driver.Reveal(who, ListX, ListY);
        if (!player.OpenedStoryCharacters.Contains(part.CharacterID))
        {
            driver.Tap("Watch");
            VideoWatch.ToTheEnd(driver);
            if (!player.OpenedStoryCharacters.Contains(part.CharacterID))
                throw driver.Stuck($"the video did not open {who}'s story");
        }

        driver.Tap(who);
        driver.Reveal(part.StoryTitle, ListX, ListY);
        var stars = player.StarAmount;
        driver.Tap(part.StoryTitle);
        if (player.StarAmount != stars - part.RequiredCurrencyAmount || !player.OpenedStories.Contains(id))
            throw driver.Stuck($"the card of part {id} did not open it for {part.RequiredCurrencyAmount} stars: {stars} before, {player.StarAmount} after");
    }
}
