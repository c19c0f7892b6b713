namespace Glamora.Game.Foundation.Routines;

/// <summary>One routine registered with <see cref="CoroutineController"/>.</summary>
public sealed class TroCoroutine(string key, IEnumerator<Wait>? routine, Action<bool>? callback)
{
    private bool _stopped;

    /// <summary>Raised when the routine is over, with whether it was stopped.</summary>
    public event Action<TroCoroutine, bool>? Finished;

    public string Key => key;

    public bool Running { get; private set; }

    public void Start()
    {
        Running = true;
        CoroutineWorker.Run(Step());
    }

    /// <summary>The routine never advances again; its callback comes when the wait it is in has ended.</summary>
    public void Stop()
    {
        Running = false;
        _stopped = true;
    }

    private IEnumerator<Wait> Step()
    {
        yield return Wait.Frame;
        while (Running && routine != null && routine.MoveNext())
            yield return routine.Current;

        Running = false;
        callback?.Invoke(_stopped);
        Finished?.Invoke(this, _stopped);
    }
}
