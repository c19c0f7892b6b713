namespace Glamora.Content.Animations;

/// <summary>A pose that a clip passes through at a time, in seconds from its start.</summary>
public sealed record KeyPose(float Time, DollPose Pose);
