namespace Glamora.Game.Foundation.Hardware;

/// <summary>Watches whether the device is online, once a second.</summary>
public static class InternetConnectionController
{
    private const int PingTimeOutDuration = 100;
    private const string PingKey = "PingRoutine";
    private const string PingTimerKey = "PingSkipTimer";

    private static readonly TroLog Log = new(nameof(InternetConnectionController), DebugLevels.Info);

    private static bool _isInitialized;
    private static NetworkReachability _internetReachability = NetworkReachability.NotReachable;

    public static event Action<bool>? StatusChanged;

    public static bool HasConnection { get; private set; }

    public static string PingAddress { get; set; } = "8.8.8.8";

    public static void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        ReadReachability();
        CoroutineController.StartCoroutine(Poll());
    }

    /// <summary>Runs the action now when online, otherwise once, at the next change to online.</summary>
    public static void DoAfterConnectionAvailable(Action action)
    {
        if (HasConnection)
            action();
        else
            StatusChanged += OnStatusChanged;

        void OnStatusChanged(bool hasConnection)
        {
            if (!hasConnection)
                return;
            StatusChanged -= OnStatusChanged;
            action();
        }
    }

    /// <summary>Reports whether a public host answers in time. Refused, without an answer, while a ping is under way.</summary>
    public static void PingGoogle(Action<bool> callback) => CoroutineController.StartCoroutine(Ping(callback), PingKey);

    // A move between the carrier's network and a local one changes the reading but not the connection, and raises nothing.
    private static void ReadReachability()
    {
        var reachability = Network.Reachability;
        if (reachability == _internetReachability)
            return;
        _internetReachability = reachability;
        var hasConnection = reachability != NetworkReachability.NotReachable;
        if (hasConnection == HasConnection)
            return;
        HasConnection = hasConnection;
        StatusChanged?.Invoke(hasConnection);
    }

    private static IEnumerator<Wait> Poll()
    {
        while (true)
        {
            ReadReachability();
            yield return Wait.RealSeconds(1);
        }
    }

    private static IEnumerator<Wait> Ping(Action<bool> callback)
    {
        var startedAt = Clock.RealTime;
        var reply = Network.Ping(PingAddress);
        Log.Debug("Ping started");

        var skipped = false;
        CoroutineController.DoAfterGivenTime(PingTimeOutDuration / 1000f, () => skipped = true, PingTimerKey);
        yield return Wait.Until(() => reply.IsDone || skipped);

        // Left running, this timer would keep the next ping from starting its own.
        CoroutineController.StopIfRunning(PingTimerKey);
        callback(CameInTime(reply));
        Log.Debug($"Watch time: {(int)((Clock.RealTime - startedAt) * 1000)}");
    }

    private static bool CameInTime(PingRequest reply)
    {
        if (!reply.IsDone)
        {
            Log.Warning("Ping failed.");
            return false;
        }

        Log.Debug("Ping completed.");
        Log.Debug("Ping time: " + reply.Milliseconds);
        if (reply.Milliseconds is >= 0 and <= PingTimeOutDuration)
            return true;
        Log.Warning("Rateus Timeout. ping.time:" + reply.Milliseconds);
        return false;
    }
}
