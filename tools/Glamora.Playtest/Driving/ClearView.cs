using Glamora.Game.Store.Walls;

namespace Glamora.Playtest.Driving;

/// <summary>What the camera that draws the level sees of her: no wall that is drawn opaque stands between them.</summary>
public static class ClearView
{
    private const int MaxHits = 20;

    /// <summary>Fails when an opaque wall hides her from the camera, which shows the player nothing but that wall.</summary>
    public static void Check(Driver driver, string when)
    {
        if (Camera.Main is not { } camera || GameController.Instance.CurrentLevel?.PlayerBehaviour is not { } player)
            return;

        var eye = camera.Node.Position;
        var her = (player.CamRayTarget ?? player.Node).Position;
        var hits = new RaycastHit[MaxHits];
        var count = Collisions.RaycastAll(eye, her - eye, hits, Vector3.Distance(eye, her));
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider.Node.Parent?.Get<WallBehaviour>() is { OpaqueEnabled: true } wall)
                throw driver.Stuck($"{when}, the opaque wall '{wall.Node.Name}' stands between the camera and her");
        }
    }
}
