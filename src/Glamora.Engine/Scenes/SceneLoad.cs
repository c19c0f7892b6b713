namespace Glamora.Engine.Scenes;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(string sceneName)
{
    internal const float HeldProgress = 0.9f;

    public string SceneName { get; } = sceneName;

    /// <summary>While set, progress stops at 0.9 and the old scene stays; so it does while the scene's preparation runs.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; internal set; }

    /// <summary>What the scene makes ahead of its build; the load waits for it before the held progress is reached.</summary>
    internal Task Preparation { get; init; } = Task.CompletedTask;

    public bool IsDone => Progress >= 1f;
}
