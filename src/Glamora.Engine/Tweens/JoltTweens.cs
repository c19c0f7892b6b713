namespace Glamora.Engine.Tweens;

/// <summary>Punches and shakes: they die away and leave the node as they found it. The node is their target.</summary>
public static class JoltTweens
{
    /// <param name="frequency">Changes of direction a second.</param>
    /// <param name="rebound">How far it swings past the start, from 0 (not at all) to 1.</param>
    public static Tween TweenPunchScale(this Node node, Vector3 amount, float seconds, int frequency = 10, float rebound = 1f) =>
        Jolt(node, () => node.LocalScale, value => node.LocalScale = value, seconds, Punch(amount, frequency * seconds, rebound));

    public static Tween TweenShakePosition(this Node node, float strength, float seconds, int frequency = 10) =>
        node.TweenShakePosition(new Vector3(strength), seconds, frequency);

    public static Tween TweenShakePosition(this Node node, Vector3 strength, float seconds, int frequency = 10) =>
        Jolt(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds, Shake(strength, frequency * seconds));

    public static Tween TweenShakeRotation(this Node node, float degrees, float seconds, int frequency = 10) =>
        node.TweenShakeRotation(new Vector3(degrees), seconds, frequency);

    public static Tween TweenShakeRotation(this Node node, Vector3 degrees, float seconds, int frequency = 10) =>
        Jolt(node, () => node.LocalEuler, value => node.LocalEuler = value, seconds, Shake(degrees, frequency * seconds));

    private static Vector3[] Punch(Vector3 amount, float turns, float rebound) =>
        Swings(turns, swing => swing % 2 == 0 ? amount : -amount * rebound);

    private static Vector3[] Shake(Vector3 strength, float turns) =>
        Swings(turns, swing => strength * new Vector3(Reach(), Reach(), Reach()) * (swing % 2 == 0 ? 1f : -1f));

    private static float Reach() => Rng.Range(0.4f, 1f);

    /// <summary>The offsets at which the motion turns: from rest, through ever weaker swings, to rest.</summary>
    private static Vector3[] Swings(float turns, Func<int, Vector3> offset)
    {
        int count = Math.Max(1, (int)turns - 1);
        return [Vector3.Zero, .. Enumerable.Range(0, count).Select(i => offset(i) * (1f - (float)i / count)), Vector3.Zero];
    }

    private static Tween Jolt(Node node, Func<Vector3> get, Action<Vector3> set, float seconds, Vector3[] offsets)
    {
        Vector3 rest = default;
        return Tween.Custom(seconds, Begin, Apply).Eased(Ease.Linear).For(node);

        float Begin()
        {
            rest = get();
            return 0f;
        }

        void Apply(float t)
        {
            float place = Math.Clamp(t, 0f, 1f) * (offsets.Length - 1);
            int index = Math.Min((int)place, offsets.Length - 2);
            set(rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.At(place - index)));
        }
    }
}
