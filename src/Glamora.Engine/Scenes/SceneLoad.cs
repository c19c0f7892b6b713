namespace Glamora.Engine.Scenes;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(string sceneName)
{
    internal const float HeldProgress = 0.9f;

    public string SceneName { get; } = sceneName;

    /// <summary>While set, progress stops at 0.9 and the old scene stays.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1f;
}
