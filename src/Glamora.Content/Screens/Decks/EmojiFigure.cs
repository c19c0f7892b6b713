namespace Glamora.Content.Screens.Decks;

/// <summary>The moving emoji over a head: the picture on a pivot of its own, so that it can hop, tilt and beat, and a dark veil for a locked one.</summary>
public static class EmojiFigure
{
    public const float Size = 150f;

    public static EmojiController Build(Sprite icon, EmojiMotion motion)
    {
        var picture = new UiNode("Picture") { Size = new Vector2(Size) }.Having(new Image { Sprite = icon });
        var veil = new Image { Sprite = icon, Color = new Color(0f, 0f, 0f, 0f) };
        picture.AddChild(veil.Filling());
        var holder = new UiNode("Emoji") { Size = new Vector2(Size) }.With(picture.Pinned(Place.Centre));
        var animator = holder.Attach(new EmojiAnimator { Target = picture, Motion = motion });
        animator.Enabled = false;
        return holder.Attach(new EmojiController { EmojiAnimator = animator, LockedOverlay = veil });
    }
}
