/*
 * Checks what the podium's surroundings show for the current stage: the decoration, the title
 * banner and the rivals' portraits. The first two tests put the theme or story title into the
 * shared PlayerData before the behaviour reads it. The portrait test calls the renderer with an
 * empty list to cover the case where there is nobody to photograph.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Competition.Podium;

public class PodiumSceneryTests
{
    [IsolatedTheory]
    [InlineData(Subcategory.Christmas, true)]
    [InlineData(Subcategory.Tennis, false)]
    public void OnlyACategoryWithADecorationShowsOne(Subcategory theme, bool shown)
    {
        var catalogue = CatalogueTable.Build();
        // Starts hidden, so the Christmas case passes only if SetEnvironment switches it on.
        var decoration = new Node("Decoration").Inactive();
        var environment = TestWorld.Spawn(new Node("Podium").With(decoration).Attach(new PodiumEnvironmentBehaviour
        {
            CategoryData = catalogue,
            EnvironmentDictionary = new Dictionary<Category, Node> { [catalogue.GetCategory(Subcategory.Christmas)] = decoration },
        }));
        // The catalogue turns the theme into its category, the key of the decoration dictionary;
        // Tennis belongs to a category without an entry here.
        PlayerData.Instance.StandardLevelInfo.Subcategory = theme;

        environment.SetEnvironment();
        Assert.Equal(shown, decoration.Active);
    }

    /// <summary>A story level's podium carries the story's title; a tournament's, which has none, the stage's theme.</summary>
    [IsolatedTheory]
    [InlineData("", Subcategory.Tennis, "Tennis")]
    [InlineData("The Big Night", Subcategory.Tennis, "The Big Night")]
    [InlineData("", Subcategory.None, "")]
    public void ThePodiumsTitleNamesTheStoryOrElseTheTheme(string story, Subcategory theme, string title)
    {
        // The game and theme controllers are set up before the banner, which looks up its title as
        // it comes to life.
        World.Add(new Node("Game")).Attach(new GameController { CategoryData = CatalogueTable.Build(), NormalLevels = [], StoryLevels = [] });
        TestWorld.Spawn(new ThemeController
        {
            CategoryData = CatalogueTable.Build(),
            ThemeData = ThemeTable.Build(),
            RiddleThemeData = ThemeTable.BuildRiddles(),
            TutorialCategory = Subcategory.Christmas,
        }).Initialize();
        PlayerData.Instance.StoryLevelInfo.StoryTitle = story;
        PlayerData.Instance.StandardLevelInfo.Subcategory = theme;
        // The stale text proves that the label is overwritten even when the title is empty, as
        // with no story and Subcategory.None.
        var label = new TextRenderer { Value = "stale" };

        TestWorld.Spawn(new Node("Banner").Having(label).Attach(new CategoryTextBehaviour { CategoryText = label }));
        TestWorld.Frames();
        Assert.Equal(title, label.Value);
    }

    [IsolatedFact]
    public void PortraitsOfNoRivalsSwitchTheCameraOnAndOffAndAreDoneAtOnce()
    {
        var eye = new Node("Eye");
        var render = TestWorld.Spawn(new Node("Corner").With(eye).Attach(new OpponentRenderBehaviour
        {
            OpponentTransform = new Node("Spot"),
            OpponentLeaveTransform = new Node("Leave"),
            SnapshotCamera = eye.Attach(new Camera { Target = new RenderTexture(8, 8) }),
        }));
        var shown = new List<bool>();
        var done = 0;
        render.TakeOpponentSnapshot([], () =>
        {
            // Records the camera node's state inside the callback, so the expected false means
            // that it is already off when the caller is told.
            shown.Add(eye.Active);
            done++;
        });

        // No frame is run after the call, so the callback must have come within it.
        Assert.Equal(1, done);
        Assert.Equal([false], shown);
    }
}
