namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// A level's light. The store, the podium and the start room are each seen from their own side, so it keeps over the
/// viewer's left shoulder whichever way a camera looks, until the stair race fixes it in the world.
/// </summary>
public static class LevelLight
{
    public static Node Build() =>
        new Node("Light") { Forward = -DirectionalLight.OverLeftShoulder }.Having(new DirectionalLight { FollowsView = true });
}
