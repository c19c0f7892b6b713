namespace Glamora.Content.Scenes.StartRoom;

/// <summary>What the start room puts on screen: the 3-2-1 before the door opens, and the offer of a second spin.</summary>
public static class StartRoomScreen
{
    private const int ScreenOrder = 5;

    /// <summary>The offer stands low in the middle, where Start stood before it was pressed, so that it hides none of the girls.</summary>
    private const float ReshuffleBottom = 94f;

    public static UiNode Build()
    {
        var number = Widgets.Title("3", 150f, Palette.Brand);
        var countdown = new UiNode("Countdown") { Size = new Vector2(260f) }.With(number.Rect.Pinned(Place.Centre));
        countdown.Attach(new CountdownElement { Duration = 3, CountdownText = number });

        var reshuffle = Widgets.BrandButton("New theme", Icons.Video, 280f);
        reshuffle.Node.Attach(new RewardedButtonBehaviour { RewardedButton = reshuffle, IsReusable = false });
        reshuffle.Node.Attach(new ThemeReshuffleButtonElement { Button = reshuffle, ShakeCurve = Shake });

        return Widgets.Screen("StartRoomScreen", ScreenOrder,
            countdown.Pinned(Place.Centre, 0f, -60f),
            reshuffle.Rect.Pinned(Place.Bottom, 0f, ReshuffleBottom));
    }

    /// <summary>A small wobble out and back, which the button repeats while it waits.</summary>
    private static Curve Shake { get; } = new((0f, 0f), (0.1f, 1f), (0.2f, -1f), (0.3f, 0.6f), (0.4f, -0.3f), (0.5f, 0f), (1f, 0f));
}
