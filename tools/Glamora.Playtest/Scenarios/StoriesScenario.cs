using Glamora.Content.Tables;
using Glamora.Game.Story;
using Glamora.Game.Story.Menu;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Every story part, played to its end from the menu: each one read through by taps, with a different answer each time so
/// that every answer, the video ones too, is taken once; in the first part she loses and regains the focus in the middle
/// of the dialogue. Each round takes one free item, which must cost no ticket and none of the saved bonus tickets, and
/// ends at the story gate. Each part must then be marked as played.
/// </summary>
public sealed class StoriesScenario : Scenario
{
    private const int Stars = 200;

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
        Preferences.SetInt(StatKeys.StoryTabTapped, 1);
        Preferences.SetInt(StatKeys.StoryPurchased, 1);

        // Bonus tickets won on the stairs, which a story's free picks must leave alone.
        Preferences.SetInt(StatKeys.EarnedBonusTickets, 2);
    }

    public override void Play(Driver driver)
    {
        var reader = new StoryReader(driver);
        var menu = SceneLoader.Names.Contains("MainMenu");
        var parts = menu ? PlayOrder : PlayOrder[..1];
        for (var i = 0; i < parts.Length; i++)
        {
            var id = parts[i];
            Enter(driver, id, menu);
            var answers = reader.ReadToEnd(answer: i % 3, blink: i == 0);
            if (answers.Count == 0)
                throw driver.Stuck($"part {id} offered no choice");
            if (!PlayerData.Instance.PlayedStories.Contains(id))
                throw driver.Stuck($"part {id} ended but is not marked as played");
            driver.Host.StepShot($"part {id} over");
        }
    }

    /// <summary>
    /// Into the story level as the part's card sends her: its id saved and the level loaded. The card's own tap does not
    /// start the level in the playtest yet (see the report); the cards' rules are tested on their own.
    /// </summary>
    private static void Enter(Driver driver, int id, bool menu)
    {
        var part = StoriesMenu.Build().StoryInfos.SelectMany(info => info.StoryParts).First(part => part.StoryID == id);
        driver.Until(menu ? "Stories" : "LEVEL", 90);
        driver.Host.Frames(1);
        PlayerData.Instance.CurrentStoryPartId = id;
        PlayerData.Instance.OpenedStories.Add(id);
        GameController.Instance.LoadStoryLevel(StoryButtonElement.StorySceneName,
            new StoryLevelInfo { StoryTitle = part.StorySceneTitle, CurrentCategory = Category.Story, Subcategory = part.StorySubcategory }, 0f);
        driver.Host.Frames(1);
    }
}
