namespace Glamora.Game.Characters.Animation;

/// <summary>Which of its values a frame event delivers.</summary>
public enum TransformAnimationEventType
{
    Data,
    String,
    Float,
}
