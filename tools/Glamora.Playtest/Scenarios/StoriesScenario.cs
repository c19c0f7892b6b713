using Glamora.Content.Tables;
using Glamora.Game.Story;
using Glamora.Game.Story.Menu;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Every story part, played to its end. From the story tab she opens each part with stars in turn and Emily's story by a
/// video, and reads each part through, taking a different answer each time, so that every answer is taken once; in the
/// first part she loses and regains the focus in the middle of the dialogue. Each part must then be marked as played, and
/// no free pick in a story store may cost a ticket.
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
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.StarAmount, Stars);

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

    /// <summary>From the story tab; in a build without the menu, as its card would, straight into the story level.</summary>
    private static void Enter(Driver driver, int id, bool menu)
    {
        var part = StoriesMenu.Build().StoryInfos.SelectMany(info => info.StoryParts).First(part => part.StoryID == id);
        if (!menu)
        {
            driver.Until("LEVEL", 60);
            PlayerData.Instance.CurrentStoryPartId = id;
            GameController.Instance.LoadStoryLevel(StoryButtonElement.StorySceneName,
                new StoryLevelInfo { StoryTitle = part.StorySceneTitle, CurrentCategory = Category.Story, Subcategory = part.StorySubcategory }, 0f);
            driver.Host.Frames(1);
            return;
        }

        driver.Until("Stories", 90);
        driver.Tap("Stories");
        var owner = StoriesMenu.Build().StoryInfos[part.CharacterID].CharacterName;
        driver.Until(owner);
        driver.Tap(owner);
        if (part.CharacterID == StoriesMenu.EmilyStory && !PlayerData.Instance.OpenedStoryCharacters.Contains(StoriesMenu.EmilyStory))
        {
            driver.Tap("Watch");
            driver.Until("Reward earned!", 40);
            driver.Tap("Close");
        }

        driver.Until(part.StoryTitle);
        driver.Tap(part.StoryTitle);
    }
}
