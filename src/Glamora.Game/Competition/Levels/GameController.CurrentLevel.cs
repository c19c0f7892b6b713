using System.Diagnostics.CodeAnalysis;

namespace Glamora.Game.Competition.Levels;

/// <summary>The level that is loaded now, which the outfits and scoring ask for its player and its record.</summary>
public sealed partial class GameController
{
    /// <summary>The loaded level, or null in the menus.</summary>
    public LevelBehaviour? CurrentLevel { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public bool IsCurrentLevel<T>() where T : LevelBehaviour => CurrentLevel is T;

    public bool TryGetCurrentLevel<T>([NotNullWhen(true)] out T? level) where T : LevelBehaviour
    {
        level = CurrentLevel as T;
        return level is not null;
    }

    /// <summary>The record of the running level: the tournament's for a standard level, otherwise the story's.</summary>
    public BaseLevelInfo GetCurrentLevelInfo() =>
        CurrentLevel is StandardLevelBehaviour ? Player.StandardLevelInfo : Player.StoryLevelInfo;
}
