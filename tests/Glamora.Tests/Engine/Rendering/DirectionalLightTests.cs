/*
 * Checks which directional light the scene uses and which way it shines. Current is followed as
 * lights are switched off one after another, and TowardLight is compared with a direction worked
 * out by hand for a fixed light and for one that follows the view.
 */
namespace Glamora.Tests.Engine.Rendering;

public class DirectionalLightTests
{
    [IsolatedFact]
    public void TheSceneIsLitByTheFirstLightEnabledAndByNoneOnceItIsOff()
    {
        Assert.Null(DirectionalLight.Current);
        var first = World.Add(new Node("Sun")).Attach(new DirectionalLight());
        World.Add(new Node("Fill")).Attach(new DirectionalLight());
        Assert.Same(first, DirectionalLight.Current);

        first.Node.Active = false;
        Assert.NotSame(first, DirectionalLight.Current);
        // With the first light's node inactive, the search must return the second light, or
        // Current would not become null below.
        World.Find<DirectionalLight>()!.Enabled = false;
        Assert.Null(DirectionalLight.Current);
    }

    [IsolatedTheory]
    [InlineData(false, 0f)]
    [InlineData(false, 180f)]
    [InlineData(true, 0f)]
    [InlineData(true, 180f)]
    public void ALightInTheWorldKeepsItsSideAndOneThatFollowsTheViewTurnsWithTheCamera(bool followsView, float cameraYaw)
    {
        var light = World.Add(new Node("Sun")).Attach(new DirectionalLight { FollowsView = followsView });
        light.Node.Forward = new Vector3(0.3f, -0.8f, 0.5f);
        var camera = World.Add(new Node("Eye").Turned(cameraYaw, 20f)).Attach(new Camera());

        var toward = light.TowardLight(camera);
        // The vector points to the light, against its Forward, and has length 1.
        var expected = -Vector3.Normalize(new Vector3(0.3f, -0.8f, 0.5f));
        // Half a turn about y negates x and z and keeps y. The camera's other angle of 20 does not
        // enter into it.
        if (followsView && cameraYaw == 180f)
            expected = new Vector3(-expected.X, expected.Y, -expected.Z);
        Assert.Equal(1f, toward.Length(), 0.001f);
        Assert.Equal(expected.X, toward.X, 0.001f);
        Assert.Equal(expected.Y, toward.Y, 0.001f);
        Assert.Equal(expected.Z, toward.Z, 0.001f);
    }
}
