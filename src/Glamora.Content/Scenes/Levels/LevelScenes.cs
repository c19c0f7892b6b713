namespace Glamora.Content.Scenes.Levels;

/// <summary>The names of the playable scenes, in the order the game controller rotates through them.</summary>
public static class LevelScenes
{
    /// <summary>The three store floors; a player meets them in turn, level after level.</summary>
    public static IReadOnlyList<string> Normal { get; } = ["Level_Boulevard", "Level_Arcade", "Level_Atrium"];

    public static IReadOnlyList<string> Story { get; } = ["Level_StoryLevel"];

    /// <summary>Makes each normal level loadable by its name, on its own floor plan.</summary>
    public static void Register()
    {
        for (var i = 0; i < Normal.Count; i++)
        {
            var scene = new LevelScene { Name = Normal[i], Plan = Sets.Plans.StorePlans.All[i % Sets.Plans.StorePlans.All.Count] };
            SceneLoader.Register(scene.Name, scene.Build);
        }
    }
}
