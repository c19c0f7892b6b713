namespace Glamora.Game.Menus.Decks;

/// <summary>The moving emoji over a head, made from its catalogue entry.</summary>
public sealed class EmojiController : UiComponent
{
    private const float LockedAlpha = 0.75f;

    public required EmojiAnimator EmojiAnimator { get; init; }

    /// <summary>Darkens the emoji while it is not the player's.</summary>
    public required Image LockedOverlay { get; init; }

    /// <summary>Starts the loop from its beginning and plays it, or holds it at its rest pose.</summary>
    public void ToggleAnimation(bool toggle)
    {
        EmojiAnimator.Restart();
        EmojiAnimator.Enabled = toggle;
    }

    /// <summary>Plays the loop; the number of passes and the callback are not used, since the emoji plays until its bubble hides it.</summary>
    public void PlayAnimation(int repeatAmount, Action? onAnimationFinished) => ToggleAnimation(true);

    public void SetLocked(bool locked) => LockedOverlay.Color = new Color(0f, 0f, 0f, locked ? LockedAlpha : 0f);
}
