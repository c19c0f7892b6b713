namespace Glamora.Content.Animations;

/// <summary>
/// A clip as key poses, eased through with smooth curves and baked to samples when an animator first reads it.
/// A looping clip's last key should match its first, and the curve runs on through the seam without a jolt.
/// </summary>
/// <remarks>
/// Each joint runs through the keys at its own moment: the head a little before the hips, the arms after them and the
/// hands last, so that the head leads and the limbs follow through without each key having to say so.
/// </remarks>
public sealed record ClipRecipe(string Name, float Duration, bool Loop, IReadOnlyList<KeyPose> Keys)
{
    public const int SamplesPerSecond = 30;

    /// <summary>Lifts the hips wherever a sole would sink below the floor.</summary>
    public bool KeepsFeetOnFloor { get; init; } = true;

    /// <summary>Where the feet stay through the whole clip; the legs are bent to keep them there.</summary>
    public Stance? Feet { get; init; }

    public ClipFooting Footing { get; init; } = ClipFooting.Standing;

    /// <summary>How far, in seconds, the hands trail the hips; the other joints trail or lead in proportion.</summary>
    public float FollowThrough { get; init; } = 0.12f;

    public int FrameCount => Math.Max(2, (int)MathF.Round(Duration * SamplesPerSecond));

    /// <summary>The clip's pose at a time, in seconds.</summary>
    public DollPose Sample(float time)
    {
        var angles = new Dictionary<DollJoint, Vector3>();
        foreach (var joint in DollSkeleton.Joints)
            angles[joint] = Curve(Delayed(time, Delay(joint)), pose => pose.Angle(joint));
        var pose = new DollPose(angles, Curve(Clamped(time), pose => pose.HipsOffset));
        if (Feet is { } stance)
            pose = pose.Planted(stance);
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

    /// <summary>The time of a sample, in seconds, as the animator maps its frames.</summary>
    public float FrameTime(int frame) => frame * Duration / (Loop ? FrameCount : FrameCount - 1);

    private IEnumerable<TransformAnimationFrames> Bake()
    {
        var tracks = DollSkeleton.Joints.ToDictionary(joint => joint, _ => new TransformAnimationFrames());
        for (var frame = 0; frame < FrameCount; frame++)
        {
            var pose = Sample(FrameTime(frame));
            foreach (var joint in DollSkeleton.Joints)
            {
                var position = DollSkeleton.RestPosition(joint) + (joint == DollJoint.Hips ? pose.HipsOffset : Vector3.Zero);
                tracks[joint].AddFrame(position, pose.Rotation(joint), Vector3.One);
            }
        }

        return DollSkeleton.Joints.Select(joint => tracks[joint]);
    }

    /// <summary>Seconds behind the hips; below zero runs ahead of them.</summary>
    private float Delay(DollJoint joint) => FollowThrough * joint switch
    {
        DollJoint.Head => -0.5f,
        DollJoint.Neck => -0.25f,
        DollJoint.Spine => 0.15f,
        DollJoint.LeftArm or DollJoint.RightArm => 0.45f,
        DollJoint.LeftForeArm or DollJoint.RightForeArm => 0.75f,
        DollJoint.LeftHand or DollJoint.RightHand => 1f,
        _ => 0f,
    };

    // A clip that plays once starts and ends on its own keys: the delay fades in and out over its first and last moments.
    private float Delayed(float time, float delay)
    {
        if (Loop)
            return Maths.Repeat(time - delay, Duration);
        time = Clamped(time);
        var ease = MathF.Min(1, MathF.Min(time, Duration - time) / MathF.Max(2 * MathF.Abs(delay), 1e-4f));
        return Clamped(time - delay * ease);
    }

    private float Clamped(float time) => Loop ? Maths.Repeat(time, Duration) : Math.Clamp(time, 0, Duration);

    private Vector3 Curve(float time, Func<DollPose, Vector3> value)
    {
        var next = 1;
        while (next < Keys.Count - 1 && Keys[next].Time < time)
            next++;
        var from = next - 1;
        var span = MathF.Max(Keys[next].Time - Keys[from].Time, 1e-4f);
        var t = Math.Clamp((time - Keys[from].Time) / span, 0, 1);
        Vector3 Key(int i) => value(Keys[Loop ? (i + Keys.Count - 1) % (Keys.Count - 1) : Math.Clamp(i, 0, Keys.Count - 1)].Pose);
        return CatmullRom(Key(from - 1), Key(from), Key(next), Key(next + 1), t);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
}
