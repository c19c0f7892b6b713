namespace Glamora.Engine.Tweens;

/// <summary>Keeps the running tweens and moves them once a frame, in the order in which they were made.</summary>
internal static class TweenRunner
{
    /// <summary>Stands for every target at once.</summary>
    public static readonly object Everything = new();

    private static readonly List<Tween> Tweens = [];

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Step(float gameSeconds, float realSeconds)
    {
        // Tweens made by a callback wait for the next frame, so a chain of zero-length ones cannot hold this one.
        int count = Tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = Tweens[i];
            if (IsRunning(tween))
            {
                tween.Advance(tween.UsesRealTime ? realSeconds : gameSeconds);
            }
        }

        Tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    public static bool Any(object target)
    {
        foreach (Tween tween in Tweens)
        {
            if (IsRunning(tween) && tween.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills the tweens of a target, or all. Those that the callbacks start meanwhile live on.</summary>
    public static void Kill(object target, bool complete)
    {
        int count = Tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (IsRunning(Tweens[i]) && (target == Everything || Tweens[i].Target == target))
            {
                Tweens[i].Kill(complete);
            }
        }
    }

    private static bool IsRunning(Tween tween) => tween.IsActive && tween.Owner is null;
}
