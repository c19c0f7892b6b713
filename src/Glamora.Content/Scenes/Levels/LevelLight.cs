namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// A level's light. The store, the podium and the start room are each seen from their own side, so it keeps over the
/// viewer's left shoulder whichever way a camera looks, until the stair race fixes it in the world.
/// </summary>
public static class LevelLight
{
    /// <summary>A warm white a little brighter than plain, so that the girls' skin and clothes read as sunny rather than grey.</summary>
    private static readonly Color Warm = new(1.06f, 1.03f, 0.97f);

    public static Node Build() => new Node("Light") { Forward = -DirectionalLight.OverLeftShoulder }
        .Having(new DirectionalLight { Color = Warm, FollowsView = true });
}
