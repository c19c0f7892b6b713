/*
 * Lets a routine be started or stopped with a call on the enumerator itself; each method only
 * forwards to CoroutineController, whose rules on keys apply.
 */
namespace Glamora.Game.Foundation.Routines;

/// <summary>Starts and stops a routine with <see cref="CoroutineController"/>.</summary>
public static class EnumeratorExtensions
{
    public static void StartCoroutine(this IEnumerator<Wait> routine, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        CoroutineController.StartCoroutine(routine, overrideIfExists, onFinished);

    public static void StartCoroutine(
        this IEnumerator<Wait> routine, string? key, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        CoroutineController.StartCoroutine(routine, key, overrideIfExists, onFinished);

    /// <summary>
    /// Stops by the key generated from the routine's method; null does nothing.
    /// </summary>
    public static void StopCoroutine(this IEnumerator<Wait>? routine) => CoroutineController.StopCoroutine(routine);

    /// <summary>
    /// Only the key counts here; the routine is ignored.
    /// </summary>
    public static void StopCoroutine(this IEnumerator<Wait>? routine, string key) => CoroutineController.StopCoroutine(key);
}
