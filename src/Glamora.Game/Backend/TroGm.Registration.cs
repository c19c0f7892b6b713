/*
 * Registers the install with the backend and stores what the answer grants. Initialize waits for a
 * connection and starts InitializeRoutine, which posts the device's data; ReadRegistration then
 * checks the whole answer before Complete stores any of it. A refused or failed answer goes to
 * Fail, which schedules Initialize again, so the cycle repeats until a registration succeeds. A
 * PlayerId other than 0 is the shared sign of success and stops later attempts.
 */
using System.Globalization;
using System.Text;

namespace Glamora.Game.Backend;

/// <summary>The registration request and what its answer must hold.</summary>
public sealed partial class TroGm
{
    private const int IosPlatformId = 1;
    /// <summary>
    /// Counted in scaled game seconds by WaitUntilWithTimeout, not in real time.
    /// </summary>
    private const float AdvertisingIdWaitSeconds = 5f;

    public static void Initialize(TroGmConfig config)
    {
        if (PlayerId != 0)
        {
            Log.Warning("Already initialized!", nameof(Initialize));
            return;
        }

        // Stored before the id is checked, since Fail and CreateRequest read it from here. The
        // return below bypasses Fail, so a game id of 0 is not retried.
        Config = config;
        if (Config.GameId == 0)
        {
            // Nothing could ever register; saying so lets the game start from the stored settings.
            Log.Error("Please change default gameId to a valid value!");
            Status = InitializationStatus.Failed;
            return;
        }

        // Set before the callback is handed over, so that the callback's Initializing is the later
        // of the two states.
        if (!InternetConnectionController.HasConnection)
            Status = InitializationStatus.WaitingToConnectInternet;
        InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            Log.Debug("Initialization is started");
            Status = InitializationStatus.Initializing;
            CoroutineController.StartCoroutine(InitializeRoutine());
        });
    }

    private static IEnumerator<Wait> InitializeRoutine()
    {
        // The first check was made before the wait for a connection; another attempt may have
        // registered since.
        if (PlayerId != 0)
        {
            Log.Warning("Already initialized!", nameof(InitializeRoutine));
            yield break;
        }

        // Only there does the advertising id arrive late, through the tracking prompt.
        if (TroGmConfig.PlatformId == IosPlatformId)
            yield return WaitUntilWithTimeout(AdvertisingIdWaitSeconds, () => Config.IsAdvertisingIdReceived);

        Log.Debug(new StringBuilder()
            .Append("GameId: ").Append(Config.GameId).Append('\n')
            .Append("Platform: ").Append(TroGmConfig.PlatformId).Append('\n')
            .Append("DeviceId: ").Append(Config.DeviceId).Append('\n')
            .Append("AdvertisingId: ").Append(TroGmConfig.AdvertisingId).Append('\n')
            .Append("UserAge: ").Append(Config.UserAge).Append('\n')
            .Append("Language: ").Append(Config.Language).Append('\n')
            .Append("DeviceModel: ").Append(Config.DeviceModel).Append('\n')
            .Append("DeviceOs: ").Append(Config.DeviceOs).ToString());

        // Numbers are written with the invariant culture, so a device that uses a decimal comma
        // still sends 1.5 as "1.5".
        var form = CreateRequest()
            .Add("platform", TroGmConfig.PlatformId.ToString(CultureInfo.InvariantCulture))
            .Add("environment", TroGmConfig.Environment.ToString(CultureInfo.InvariantCulture))
            .Add("deviceId", Config.DeviceId)
            .Add("userAge", Config.UserAge.ToString(CultureInfo.InvariantCulture))
            .Add("lang", Config.Language)
            .Add("deviceModel", Config.DeviceModel)
            .Add("deviceOs", Config.DeviceOs)
            .Add("clientVersion", TroGmConfig.ClientVersion.ToString(CultureInfo.InvariantCulture));
        var advertiserId = TroGmConfig.AdvertisingId;
        // Remembered until the answer arrives, because Complete may mark the id as delivered only
        // if this request carried it.
        var advertiserIdSent = !string.IsNullOrEmpty(advertiserId);
        if (advertiserIdSent)
            form.Add("advertiserId", advertiserId!);

        Log.Debug("Sending INITIALIZATION request to server: " + TroGmTrackerUrl);
        var timeout = 5f;
        // The first attempt gets 5 seconds; after a failure the attempt gets 10 and shows the
        // retrying state.
        if (_failedOnce)
        {
            Status = InitializationStatus.RetryingToSolveConnectionProblems;
            timeout = 10f;
        }

        var post = Post("/initialize", form, timeout);
        yield return post.Wait;
        Log.Debug("Received initialization response.");

        var answer = post.Answer!;
        // The order matters: the parameters may be read only once GetServerResult has accepted the
        // text. Every other outcome falls through to Fail.
        if (answer.Status == 200 && TroGmHelper.GetServerResult(answer.Text, out var parameters)
            && ReadRegistration(parameters!) is { } registration)
        {
            Complete(parameters!, registration, advertiserIdSent);
            yield break;
        }

        Log.Warning($"Initialization FAILED!\nresponseCode: {answer.Status}\nerror: {answer.Error}\ntext: {answer.Text}");
        Fail();
    }

    /// <summary>The members that registration cannot do without, checked before anything is stored.</summary>
    private static Registration? ReadRegistration(Dictionary<string, object?> parameters)
    {
        // Only a whole number parsed as long counts. 0 is refused because it stands for "not
        // registered" everywhere in this class.
        if (parameters.GetValueOrDefault("playerId") is not long playerId || playerId == 0)
        {
            Log.Warning("The answer has no usable playerId.");
            return null;
        }

        // The settings must arrive as a string that itself holds JSON; a nested object becomes
        // null here and is refused.
        if (TroGmGameSettings.Parse(parameters.GetValueOrDefault(GameSettingsKey) as string) is not { } settings)
        {
            Log.Warning("The answer has no usable gameSettings.");
            return null;
        }

        // The test is optional, but an id needs its group: abTestId 7 without a readable
        // abTestGroup refuses the whole answer, while a group without an id is ignored.
        int? abTestId = null, abTestGroup = null;
        if (parameters.TryGetValue("abTestId", out var id))
        {
            if (!PlainJson.TryGetInt(id, out var testId) || !PlainJson.TryGetInt(parameters.GetValueOrDefault("abTestGroup"), out var group))
            {
                Log.Warning("The answer has no usable A/B test.");
                return null;
            }

            (abTestId, abTestGroup) = (testId, group);
        }

        // A missing time is accepted and leaves the clock difference as it was; an unreadable one
        // refuses the answer.
        long? serverTime = null;
        if (parameters.TryGetValue(ServerTimeKey, out var time))
        {
            if (!long.TryParse(PlainJson.TextOf(time), NumberStyles.Integer, CultureInfo.InvariantCulture, out var milliseconds))
            {
                Log.Warning("The answer has no usable serverTime.");
                return null;
            }

            serverTime = milliseconds;
        }

        return new Registration(playerId, settings, abTestId, abTestGroup, serverTime);
    }

    /// <summary>
    /// The order is part of the contract. Parameters and PlayerId come first, because
    /// DoAfterInitialized hands them out and ServerTimeNow applies the clock difference only when
    /// PlayerId is set. The settings are merged before Initialized is raised, so its listeners read
    /// the new values, and Status changes last, after those listeners have run.
    /// </summary>
    private static void Complete(Dictionary<string, object?> parameters, Registration registration, bool advertiserIdSent)
    {
        _parameters = parameters;
        PlayerId = registration.PlayerId;
        if (registration.AbTestId is { } testId)
        {
            Config.AbTestId = testId;
            Config.AbTestGroup = registration.AbTestGroup ?? 0;
        }

        if (advertiserIdSent)
            TroGmConfig.IsAdvertisingIdUpdated = true;
        GameSettings.CopyFrom(registration.GameSettings);
        if (registration.ServerTime is { } milliseconds)
            ServerTime = milliseconds.FromUnixTimestamp();

        Initialized?.Invoke(parameters, GameSettings);
        Status = InitializationStatus.Initialized;
        Log.Debug("Initialization to GM server completed! PlayerId: " + PlayerId, nameof(InitializeRoutine));
    }

    /// <summary>
    /// The retry runs Initialize with the same Config, so it checks the connection again. With a
    /// connection, Status goes from Failed to Initializing, then to
    /// RetryingToSolveConnectionProblems when the request is sent.
    /// </summary>
    private static void Fail()
    {
        _failedOnce = true;
        CoroutineController.DoAfterGivenTime(RetryIntervalInSeconds, () => Initialize(Config));
        Status = InitializationStatus.Failed;
    }

    /// <summary>
    /// AbTestId and AbTestGroup are either both set or both null.
    /// </summary>
    private sealed record Registration(long PlayerId, TroGmGameSettings GameSettings, int? AbTestId, int? AbTestGroup, long? ServerTime);
}
