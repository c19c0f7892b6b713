namespace Glamora.Game.Characters.Animation;

/// <summary>A baked clip: one local pose per frame for each node that it moves.</summary>
public sealed class TransformAnimation
{
    public required string AnimationName { get; init; }

    /// <summary>Multiplied with the layer's speed; a negative product plays the clip backwards.</summary>
    public float PlaybackSpeed { get; init; } = 1;

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>Seconds at speed 1.</summary>
    public required float AnimationDuration { get; init; }

    public required int TotalFrameCount { get; init; }
    public List<TransformAnimationEvent> Events { get; init; } = [];
    public TransformAnimationData AnimationData { get; init; } = new();

    /// <summary>Empty for a clip without root motion.</summary>
    public TransformAnimationFrames RootMotionAnimationData { get; init; } = new();

    public void ResetData()
    {
        AnimationData.Clear();
        RootMotionAnimationData.ResetFrames();
    }

    public void FireEvents(Node? eventReceiver, int frame)
    {
        foreach (var animationEvent in Events)
        {
            if (animationEvent.Frame == frame)
                animationEvent.FireEvent(eventReceiver);
        }
    }
}
