namespace Glamora.Game.Characters.Animation;

/// <summary>A node name in a mask, or <see cref="TransformAnimator.RootMotionAnimationKey"/> to allow root motion.</summary>
public sealed record TransformAvatarMaskEntry(string Name, bool Enabled = true);
