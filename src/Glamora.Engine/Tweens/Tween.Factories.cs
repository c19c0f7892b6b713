namespace Glamora.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween To(float from, float to, float seconds, Action<float> set) => To(() => from, to, seconds, set);

    public static Tween To(int from, int to, float seconds, Action<int> set) => To(() => from, to, seconds, set);

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, to, seconds, set);

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => To(() => from, to, seconds, set);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) => To(() => from, to, seconds, set);

    public static Tween To(Func<float> get, float to, float seconds, Action<float> set) =>
        Between(get, to, seconds, set, (a, b, t) => a + (b - a) * t, (a, b) => MathF.Abs(b - a));

    public static Tween To(Func<int> get, int to, float seconds, Action<int> set) =>
        Between(get, to, seconds, set, (a, b, t) => (int)Math.Round(a + ((double)b - a) * t), (a, b) => MathF.Abs((float)b - a));

    public static Tween To(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(get, to, seconds, set, (a, b, t) => a + (b - a) * t, Vector2.Distance);

    public static Tween To(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(get, to, seconds, set, (a, b, t) => a + (b - a) * t, Vector3.Distance);

    public static Tween To(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        Between(get, to, seconds, set, Quaternion.Slerp, Rotations.Angle);

    public static Tween To(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Between(get, to, seconds, set, Color.LerpUnclamped, (_, _) => 1f);

    /// <summary>Calls <paramref name="action"/> after a time; game time, unless <see cref="InRealTime"/> follows.</summary>
    public static Tween Delay(float seconds, Action? action) => Custom(seconds, () => 0f, _ => { }).Then(action);

    public static Sequence Sequence() => new();

    /// <summary>Any other change over time.</summary>
    /// <param name="begin">Reads the start values and answers the length of the way, for <see cref="AtSpeed"/>.</param>
    /// <param name="apply">Shows the state at an eased progress, 0 at the start and 1 at the end.</param>
    public static Tween Custom(float seconds, Func<float> begin, Action<float> apply) => new ValueTween(seconds, begin, apply);

    /// <summary>Kills the tweens that were made <see cref="For"/> this object.</summary>
    public static void KillFor(object target, bool complete = false) => TweenRunner.Kill(target, complete);

    /// <summary>Kills every tween, delayed calls included.</summary>
    public static void KillAll(bool complete = false) => TweenRunner.Kill(TweenRunner.Everything, complete);

    private static Tween Between<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix, Func<T, T, float> gap)
        where T : struct
    {
        T from = default;
        return Custom(seconds, () => gap(from = get(), to), t => set(t == 1f ? to : mix(from, to, t)));
    }
}
