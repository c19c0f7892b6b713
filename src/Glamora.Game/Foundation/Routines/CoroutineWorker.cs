namespace Glamora.Game.Foundation.Routines;

/// <summary>The hidden, kept component on which the routines of <see cref="CoroutineController"/> run.</summary>
internal sealed class CoroutineWorker : Component
{
    private static CoroutineWorker? _instance;

    public static void Run(IEnumerator<Wait> routine)
    {
        if (!_instance.IsAlive())
        {
            _instance = new Node("_CoroutineWorker").Attach(new CoroutineWorker());
            World.Keep(_instance);
        }

        _instance.StartRoutine(routine);
    }
}
