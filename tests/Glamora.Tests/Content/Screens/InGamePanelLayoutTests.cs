using Glamora.Content.Screens.Hud;
using Glamora.Game.UiFramework.Counters;

namespace Glamora.Tests.Content.Screens;

public class InGamePanelLayoutTests
{
    [Fact]
    public void ThePhotosProfileButtonStandsOnTheProfileButtonAndClearOfTheTickets()
    {
        var panel = new InGamePanelScreen().Build();
        var screen = new UiNode("Screen") { Size = new Vector2(540f, 960f), Pivot = Vector2.Zero };
        screen.AddChild(panel.Node);
        Arrangement.LayOut(screen);

        var copy = ((UiNode)panel.FakeProfileButton).ScreenRect;
        var button = ((UiNode)panel.Node.FindInChildren<ProfileButtonElement>(includeInactive: true)!.Node).ScreenRect;
        var tickets = ((UiNode)panel.Node.FindInChildren<TicketElement>(includeInactive: true)!.Node).ScreenRect;
        Assert.Equal(button.Center, copy.Center);
        Assert.False(copy.Overlaps(tickets), $"the photo's profile button {copy} lies over the tickets {tickets}");
    }
}
