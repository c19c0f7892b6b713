using Glamora.Content.Sets.Stations;
using Glamora.Game.Store.Cabinet;
using Glamora.Tests.Game.Characters;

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

    /// <summary>A screen under her took her turn, and the card was drawn narrowed and shifted off the screen's left edge.</summary>
    [IsolatedFact]
    public void TheBoardRatesTheTurnedPlayerOnAnUprightCardWithinTheScreen()
    {
        var stick = WalkingFloor.Open();
        var parts = CabinetSet.Build();
        World.Add(parts.BoardScreen);
        WalkingFloor.Player(stick, World.Add(new Node("Spawn").Turned(150f)), parts);

        parts.Board.Evalutate();
        TestWorld.Frames(2);

        var card = (UiNode)parts.Board.Container;
        Assert.True(card.ActiveInWorld, "the board did not find her outfit");
        var area = card.ScreenRect;
        var screen = Display.Size;
        Assert.True(area.X >= 0f && area.Max.X <= screen.X && area.Y >= 0f && area.Max.Y <= screen.Y, $"the card at {area} on a screen of {screen}");
        var unit = screen.Y / Canvas.DefaultDesignSize.Y;
        Assert.Equal(card.Size.X * unit, area.Width, card.Size.X * unit * 0.01f);
    }
}
