using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Story;
using Glamora.Content.Sets.Stations;
using Glamora.Game.Characters.Player;

namespace Glamora.Tests.Content.Scenes;

public class StoryShotTests
{
    /// <summary>
    /// The café's first shot holds while Marco brings the latte and Leo comes for his: all three, where they stop, stand
    /// wholly in the portrait picture, shoulders and all. Marco's shoulder used to be out of it on the right.
    /// </summary>
    [IsolatedFact]
    public void TheCafesOpeningShotHoldsHerMarcoAndLeoWhereTheyStop()
    {
        var player = PlayerPiece.Build(new PlayerPiece { SpawnPoint = new Node("Spawn"), Cabinet = CabinetSet.Build().Cabinet });
        var part = StoryScene.Parts[0](Vector3.Zero, player, player.Node);
        var shot = part.Node.FindNode("Opening")!;
        var camera = new Node("Camera") { Position = shot.Position, Rotation = shot.Rotation }.Attach(new Camera { FieldOfView = 50f });
        Display.Resize(540, 960);

        foreach (var name in (string[])["Player", "Marco at table", "Leo at table"])
        {
            var spot = part.Node.FindNode(name)!.Position;
            foreach (var point in (Vector3[])[spot + new Vector3(-0.25f, 1.2f, 0f), spot + new Vector3(0.25f, 1.2f, 0f), spot + new Vector3(0f, 1.55f, 0f)])
            {
                var seen = camera.WorldToViewport(point);
                Assert.True(seen.X is > 0.02f and < 0.98f && seen.Y is > 0.02f and < 0.98f, $"{name}'s {point} shows at {seen}, out of the picture");
            }
        }
    }
}
