/*
 * Checks the shadow under a doll in a running world: first where it lies and when it shows, then
 * what it costs to draw. Both tests attach it with FeetShadow.Under and run frames before they
 * look.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Content.Doll;

public class FeetShadowTests
{
    [IsolatedFact]
    public void TheShadowStaysUnderHerHipsOnTheFloorAndGoesWhenHerFigureIsHidden()
    {
        var doll = DollDressing.Build(DollLook.Default, "Dancer");
        var hips = doll.ModelObject!;
        var shadow = FeetShadow.Under(doll.Node, hips);
        World.Add(doll.Node);
        doll.Node.LocalPosition = new Vector3(2, 0.5f, -1);

        // The hips move after the shadow is attached, so a position taken once at the start would
        // fail.
        hips.LocalPosition = new Vector3(0.06f, 0.84f, -0.03f);
        TestWorld.Frames();
        var blobs = doll.Node.FindAllInChildren<ContactShadow>();
        Assert.Equal(2, blobs.Count);
        Assert.All(blobs, blob =>
        {
            var at = blob.Node.Position;
            // X and Z add the root's place to the hips' offset, 2 + 0.06 and -1 - 0.03. Y is the
            // root's 0.5 alone, so the hips' height does not lift the shadow.
            Assert.Equal(2.06f, at.X, 3);
            Assert.Equal(0.5f, at.Y, 3);
            Assert.Equal(-1.03f, at.Z, 3);
            Assert.True(blob.Node.ActiveInWorld);
        });

        doll.ToggleModel(false);
        TestWorld.Frames();
        Assert.All(blobs, blob => Assert.False(blob.Node.ActiveInWorld));

        doll.ToggleModel(true);
        TestWorld.Frames();
        Assert.All(blobs, blob => Assert.True(blob.Node.ActiveInWorld));
        Assert.NotNull(shadow);
    }

    [IsolatedFact]
    public void EveryDancersShadowIsOneDrawWithTheSetsOwn()
    {
        var camera = TestWorld.Spawn(new Camera());
        camera.Node.Position = new Vector3(0, 3, -6);
        camera.Node.LookAt(Vector3.Zero);
        World.Add(new Node("Rug").Having(new ContactShadow { Radius = 1 }));
        for (var i = 0; i < 5; i++)
        {
            var root = World.Add(new Node($"Dancer {i}").At(i - 2, 0, 0));
            var hips = root.AddChild(new Node("Hips").At(0, 0.9f, 0));
            FeetShadow.Under(root, hips);
        }

        TestWorld.Frames();
        var list = new DrawList();
        list.Collect(camera);

        // The rug's shadow and those of all five dancers must share one draw; anything that splits
        // the batch raises the count.
        Assert.Equal(1, list.DrawCount);
    }
}
