namespace Glamora.Game.Backend;

/// <summary>The backend client as the rest of the game hears it: its settings, its answer and its status.</summary>
public sealed class TroGm
{
    public enum InitializationStatus
    {
        Failed = -1,
        NotStarted = 0,
        Initializing = 1,
        RetryingToSolveConnectionProblems = 2,
        WaitingToConnectInternet = 3,
        Initialized = 5,
    }

#pragma warning disable CS0067 // Raised by the registration request.
    /// <summary>Raised once registration has succeeded, with the parsed answer, before the status becomes initialised.</summary>
    public static event Action<Dictionary<string, object?>, TroGmGameSettings>? Initialized;

    public static event Action<InitializationStatus>? StatusChanged;
#pragma warning restore CS0067

    /// <summary>The one provider, made at the first use, so that it hears only what is raised after that.</summary>
    public static TroRemoteSettingsProvider RemoteSettings => field ??= new TroGmRemoteSettings();
}
