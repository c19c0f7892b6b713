namespace Glamora.Content.Screens.Profile;

/// <summary>The HUD's profile button: a round pink button with a heart, and the red dot that says a prize waits.</summary>
public static class ProfileButtonScreen
{
    private static readonly Swatch RedDot = new(Color.Hex("#ff6b6b"), Color.Hex("#e02424"), Color.Hex("#9b1111"));

    public static ProfileButtonElement Build(float size = 60f)
    {
        var button = Widgets.IconButton(Icons.Heart, "Profile", Palette.Brand, size, Shape.Circle);
        var dot = new UiNode("RedDot") { Size = new Vector2(22f) }.Having(new Image { Sprite = Surfaces.Of(RedDot, Shape.Circle) });
        var holder = new UiNode("ProfileButton") { Size = new Vector2(size) }.With(button.Rect.Filling(), dot.Pinned(Place.TopRight, -4f, -4f).Hidden());
        holder.Active = false;
        return holder.Attach(new ProfileButtonElement { RedIndicator = dot });
    }
}
