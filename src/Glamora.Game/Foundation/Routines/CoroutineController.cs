/*
 * Keeps a dictionary of keyed routines and runs each through a TroCoroutine, which steps it on the
 * CoroutineWorker. A routine that ends by itself reports to OnFinished, which takes its key out.
 * StopCoroutine instead frees the key at once and raises CoroutineFinished itself, while the
 * stopped routine winds down later. Delayed actions without a key skip the dictionary and go
 * straight to the worker.
 */
namespace Glamora.Game.Foundation.Routines;

/// <summary>
/// Timed, deferred and repeating work that outlives scenes. A key makes a routine unique and stoppable; a keyed routine takes
/// its first step one frame after it is started.
/// </summary>
public static class CoroutineController
{
    private static readonly Dictionary<string, TroCoroutine> Coroutines = [];
    private static readonly TroLog Log = new(nameof(CoroutineController), DebugLevels.Warning);

    /// <summary>
    /// Raised after the routine is registered, so a handler can already find or stop it by its key.
    /// </summary>
    public static event Action<TroCoroutine>? CoroutineStarted;

    /// <summary>Raised once for each registered routine, with whether it was stopped.</summary>
    public static event Action<TroCoroutine, bool>? CoroutineFinished;

    public static IReadOnlyCollection<string> ActiveCoroutines => Coroutines.Keys;

    public static void StartCoroutine(IEnumerator<Wait> routine, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        StartCoroutine(routine, null, overrideIfExists, onFinished);

    public static void StartCoroutine(
        IEnumerator<Wait> routine, string? key, bool overrideIfExists = false, Action<bool>? onFinished = null)
    {
        // Routines of one method get the same generated key, so running two of them side by side
        // takes explicit keys.
        key ??= GenerateKey(routine);
        if (Coroutines.ContainsKey(key))
        {
            if (!overrideIfExists)
            {
                Log.Warning($"Coroutine ALREADY exists! Key: {key}\n" +
                    "Hint: You can override it or if you want multiple instances then give this coroutine a key!");
                // The refused routine is dropped, and its onFinished is never called.
                return;
            }

            Log.Info("Coroutine already exists! It will be OVERRIDEN! Key: " + key);
            StopCoroutine(key);
        }

        Log.Debug("Coroutine will be started. Key: " + key);
        var coroutine = new TroCoroutine(key, routine, onFinished);
        coroutine.Finished += OnFinished;
        coroutine.Start();
        // Registering after Start is in time, because the first thing a TroCoroutine does is wait
        // a frame.
        Coroutines[key] = coroutine;
        CoroutineStarted?.Invoke(coroutine);
    }

    public static void StopCoroutine(string key)
    {
        // Removing the entry first frees the key at once, so an override can register its
        // replacement straight away.
        if (!Coroutines.Remove(key, out var coroutine))
        {
            Log.Warning("Coroutine does NOT exist! Key: " + key);
            return;
        }

        coroutine.Stop();
        CoroutineFinished?.Invoke(coroutine, true);
        Log.Debug("Coroutine is STOPPED! Key: " + key);
    }

    /// <summary>
    /// Finds the routine by its method, not by identity; one started under an explicit key has to
    /// be stopped by that key.
    /// </summary>
    public static void StopCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine != null)
            StopCoroutine(GenerateKey(routine));
    }

    public static void StopIfRunning(string key)
    {
        if (IsCoroutineRunning(key))
            StopCoroutine(key);
    }

    /// <summary>
    /// Running turns false just before the routine's callback, while the key stays registered until
    /// the callback has returned.
    /// </summary>
    public static bool IsCoroutineRunning(string key) => Coroutines.TryGetValue(key, out var coroutine) && coroutine.Running;

    public static bool IsCoroutineRunning(IEnumerator<Wait>? routine) => IsCoroutineRunning(GenerateKey(routine));

    public static void DoAfterGivenTime(
        float time, Action action, string? key = null, bool overrideIfExists = false, bool ignoreTimeScale = true) =>
        DoAfter(ignoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time), action, key, overrideIfExists);

    /// <summary>Waits as long as one fixed step lasts. A routine already under the key is replaced.</summary>
    public static void DoAfterFixedUpdate(Action action, string? key = null, bool ignoreTimeScale = true) =>
        DoAfterGivenTime(Clock.FixedStep, action, key, overrideIfExists: true, ignoreTimeScale);

    /// <summary>A routine already under the key is replaced.</summary>
    public static void DoAfterCondition(Func<bool> predicate, Action action, string? key = null) =>
        DoAfter(Wait.Until(predicate), action, key, overrideIfExists: true);

    /// <summary>All routines made by one method share a key.</summary>
    public static string GenerateKey(IEnumerator<Wait>? routine) =>
        routine?.GetType() is { DeclaringType: { } owner } type ? owner.Name + type.Name : "";

    /// <summary>
    /// Without a key the routine is not registered: it cannot be stopped here and raises no events.
    /// A generated key would not do, as all these routines come from WaitThen and would collide.
    /// </summary>
    private static void DoAfter(Wait wait, Action action, string? key, bool overrideIfExists)
    {
        if (key is null)
            CoroutineWorker.Run(WaitThen(wait, action));
        else
            StartCoroutine(WaitThen(wait, action), key, overrideIfExists);
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static void OnFinished(TroCoroutine coroutine, bool stopped)
    {
        // StopCoroutine has already removed the entry and raised the event. By now the key may
        // belong to a replacement, which the removal below would wrongly unregister.
        if (stopped)
            return;
        if (Coroutines.Remove(coroutine.Key))
            CoroutineFinished?.Invoke(coroutine, false);
        else
            Log.Warning("Coroutine does NOT exist! Key: " + coroutine.Key);
    }
}
