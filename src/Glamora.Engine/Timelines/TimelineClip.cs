namespace Glamora.Engine.Timelines;

/// <summary>A stretch of a timeline, in seconds, and what happens during it.</summary>
public sealed record TimelineClip(float Start, float Duration, IClipSource Source)
{
    public float End => Start + Duration;
}
