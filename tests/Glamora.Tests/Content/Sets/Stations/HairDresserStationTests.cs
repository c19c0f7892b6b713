using Glamora.Content.Sets;
using Glamora.Content.Sets.Stations;

namespace Glamora.Tests.Content.Sets.Stations;

public class HairDresserStationTests
{
    /// <summary>
    /// While she has her hair done, a rival who waits for the other chair must not stand large in the hair camera's
    /// portrait picture between it and the chairs.
    /// </summary>
    [IsolatedFact]
    public void ARivalWaitingForAChairStandsOutOfTheHairCamerasPicture()
    {
        var parts = new HairDresserStation { FixturesLayer = SetLayers.Fixtures }.Build();
        World.Add(parts.Root);
        var camera = parts.HairCam;
        var waiting = parts.Station.AITargetPosition.Position;
        var eye = camera.Node.Position;
        var look = camera.LookAt!.Position;
        Assert.True(MathF.Abs(look.X - eye.X) < 0.01f, "the hair camera looks straight at the chairs");

        // A girl is about half a metre across; the picture is portrait, 540 by 960.
        const float halfGirl = 0.25f;
        var halfWidth = MathF.Atan(MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2f)) * 540f / 960f);
        var aside = MathF.Atan((MathF.Abs(waiting.X - eye.X) - halfGirl) / (waiting.Z - eye.Z));
        Assert.True(aside > halfWidth, $"the waiting girl stands {float.RadiansToDegrees(aside):0.0}° aside, inside the picture's {float.RadiansToDegrees(halfWidth):0.0}°");
        parts.Root.Destroy();
    }
}
