using Glamora.Content.Sets.Stations;
using Glamora.Game.Store.Cabinet;

namespace Glamora.Tests.Content.Sets.Stations;

public class CabinetSetTests
{
    /// <summary>Scenery further off is left standing, and a rack behind her would then stand between the view and the cabinet.</summary>
    [Fact]
    public void TheCabinetsViewStandsWithinTheSceneryThatTheCabinetHides()
    {
        var parts = CabinetSet.Build();
        var view = parts.CabinetCam.Node.LocalPosition;
        var box = CabinetBehaviour.CheckHalfExtents;

        Assert.True(MathF.Abs(view.X) < box.X && MathF.Abs(view.Y) < box.Y && MathF.Abs(view.Z) < box.Z, $"the view at {view} lies outside the cleared box of {box}");
    }
}
