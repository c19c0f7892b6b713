namespace Glamora.Content.Screens.Stairs;

/// <summary>The race's own canvas: the green video button for more steps, which slides up from below the screen.</summary>
public static class MoreStepsButtonScreen
{
    /// <summary>Steps granted for a watched video: never more than the shortest stage gives, so one video cannot settle a race alone.</summary>
    public const int ExtraSteps = 3;

    private const int Order = 5;
    private const float RestY = 150f;

    public static MoreStepsButtonElement Build()
    {
        var button = Widgets.GoButton($"{ExtraSteps} more steps", Icons.Video, 340f);
        var hidden = new UiNode("From").Pinned(Place.Bottom, 0f, -140f);
        var shown = new UiNode("To").Pinned(Place.Bottom, 0f, RestY);
        Widgets.Screen("Stair race", Order, hidden, shown, button.Pinned(Place.Bottom, 0f, -140f));
        button.Node.Attach(new RewardedButtonBehaviour { RewardedButton = button, IsReusable = false });
        return button.Node.Attach(new MoreStepsButtonElement
        {
            FirstExtraSteps = ExtraSteps,
            Text = button.Node.FindInChildren<Text>(includeInactive: true)!,
            Button = button,
            FirstPoint = hidden,
            LastPoint = shown,
            ShakeCurve = new Curve((0f, 0f), (0.1f, 1f), (0.2f, -1f), (0.3f, 0.6f), (0.4f, -0.4f), (0.5f, 0f), (1f, 0f)),
        });
    }
}
