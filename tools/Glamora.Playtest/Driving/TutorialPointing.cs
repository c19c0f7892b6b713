using Glamora.Content.Screens.Tutorial;
using Glamora.Game.Competition.Hud;

namespace Glamora.Playtest.Driving;

/// <summary>What the tutorial's first card shows her: its hand on the theme that the card names, leaving the clock in sight.</summary>
public static class TutorialPointing
{
    /// <summary>How far the hand's pulse grows it, about its fingertip.</summary>
    private const float PulseScale = 1.5f;

    public static void CheckTheme(Driver driver)
    {
        var hand = World.Find<PointingHand>() is { IsActive: true } pointing
            ? (UiNode)pointing.Node
            : throw driver.Stuck("the theme's card shows without its hand");
        var theme = (UiNode?)World.Find<ThemeTextElement>()?.Container ?? throw driver.Stuck("the theme's card shows, but the HUD names no theme");
        var clock = (UiNode?)World.Find<RemainingTimeElement>()?.Container ?? throw driver.Stuck("the theme's card shows, but the HUD has no clock");

        var finger = new Vector2(hand.Position.X, hand.Position.Y);
        if (!theme.ScreenRect.Contains(finger))
            throw driver.Stuck($"the theme's card points at {finger}, off the theme caption {theme.ScreenRect}");
        var grown = PulseScale / MathF.Max(hand.LocalScale.X, 0.01f);
        var largest = Rect.FromMinMax(finger + ((hand.ScreenRect.Min - finger) * grown), finger + ((hand.ScreenRect.Max - finger) * grown));
        if (largest.Overlaps(clock.ScreenRect))
            throw driver.Stuck($"the theme's hand, {largest} at the top of its pulse, covers the clock {clock.ScreenRect} that its card speaks of");
    }
}
