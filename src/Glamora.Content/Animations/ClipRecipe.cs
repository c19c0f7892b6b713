namespace Glamora.Content.Animations;

/// <summary>
/// A clip as key poses, eased through with smooth curves and baked to samples when an animator first reads it.
/// A looping clip's last key should match its first, and the curve runs on through the seam without a jolt.
/// </summary>
public sealed record ClipRecipe(string Name, float Duration, bool Loop, IReadOnlyList<KeyPose> Keys)
{
    public const int SamplesPerSecond = 30;

    /// <summary>Lifts the hips wherever a sole would sink below the floor.</summary>
    public bool KeepsFeetOnFloor { get; init; } = true;

    public int FrameCount => Math.Max(2, (int)MathF.Round(Duration * SamplesPerSecond));

    /// <summary>The clip's pose at a time, in seconds.</summary>
    public DollPose Sample(float time)
    {
        time = Loop ? Maths.Repeat(time, Duration) : Math.Clamp(time, 0, Duration);
        var next = 1;
        while (next < Keys.Count - 1 && Keys[next].Time < time)
            next++;
        var from = next - 1;
        var span = MathF.Max(Keys[next].Time - Keys[from].Time, 1e-4f);
        var t = Math.Clamp((time - Keys[from].Time) / span, 0, 1);
        DollPose Key(int i) => Keys[Loop ? (i + Keys.Count - 1) % (Keys.Count - 1) : Math.Clamp(i, 0, Keys.Count - 1)].Pose;
        DollPose a = Key(from - 1), b = Key(from), c = Key(next), d = Key(next + 1);

        var angles = new Dictionary<DollJoint, Vector3>();
        foreach (var joint in DollSkeleton.Joints)
            angles[joint] = CatmullRom(a.Angle(joint), b.Angle(joint), c.Angle(joint), d.Angle(joint), t);
        var pose = new DollPose(angles, CatmullRom(a.HipsOffset, b.HipsOffset, c.HipsOffset, d.HipsOffset, t));
        if (!KeepsFeetOnFloor)
            return pose;
        var sink = DollKinematics.LowestSole(pose);
        return sink < 0 ? pose with { HipsOffset = pose.HipsOffset with { Y = pose.HipsOffset.Y - sink } } : pose;
    }

    /// <summary>The clip for an animator; its samples are worked out the first time they are read.</summary>
    public TransformAnimation ToAnimation() => new()
    {
        AnimationName = Name,
        Loop = Loop,
        AnimationDuration = Duration,
        TotalFrameCount = FrameCount,
        AnimationData = new TransformAnimationData(DollSkeleton.Joints.Select(joint => joint.ToString()), Bake),
    };

    private IEnumerable<TransformAnimationFrames> Bake()
    {
        var tracks = DollSkeleton.Joints.ToDictionary(joint => joint, _ => new TransformAnimationFrames());
        for (var frame = 0; frame < FrameCount; frame++)
        {
            var pose = Sample(frame * Duration / (Loop ? FrameCount : FrameCount - 1));
            foreach (var joint in DollSkeleton.Joints)
            {
                var position = DollSkeleton.RestPosition(joint) + (joint == DollJoint.Hips ? pose.HipsOffset : Vector3.Zero);
                tracks[joint].AddFrame(position, pose.Rotation(joint), Vector3.One);
            }
        }

        return DollSkeleton.Joints.Select(joint => tracks[joint]);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
}
