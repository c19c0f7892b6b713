/*
 * Tracks running steps in one dictionary by name and finished ones in another by key.
 * StartProgress adds a running step, PauseProgress and ResumeProgress act on it, and StopProgress
 * takes it out, marks its result and passes it to the upload. The level overloads turn a number
 * into a step name, and those without a number use the level stored in Preferences. Pause and
 * focus events halt and resume the running steps. The constructor loads finished steps left from
 * an earlier run and sends them; with persistence on, running steps are stored and restored as
 * well.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>
/// Times named steps, above all each level ("L007"), and uploads the finished ones merged per name and status. Time stops
/// while the game is paused or out of focus.
/// </summary>
public sealed partial class TroGmPlayerProgress
{
    public const string PlayerProgressKey = "gmPlayerProgress";
    public const string NonFinalizedPlayerProgressKey = "gmNonFinalizedPlayerProgress";
    public const string RetryCoroutineKey = "gmRetrySendProgress";
    public const string SendCoroutineKey = "gmSendProgress";
    public const string GameStartKey = "gmProgressGameStart";
    public const string ProgressLevel = "gmProgressLevel";
    public const float RetryInterval = 10f;

    private const string GameStartStep = "GameStart";
    private const string StatusOptions = "Stop progress could not be initiated. Please send one of the following options as status parameter:\n" +
        "- 0: Player failed the level.\n- 1: Player succeeded the level.\n- 2: Player failed the level, but still increase the player's level in GM.";

    private readonly Dictionary<string, PlayerProgress> _finalizedPlayerProgressDictionary;
    private readonly List<PlayerProgress> _waitingToBeSentProgressList = [];
    private readonly bool _isPersistent;
    private Dictionary<string, PlayerProgress> _nonFinalizedProgressDictionary = [];
    /// <summary>
    /// False until the game settings arrive. SendRoutine throws the collected steps away if it
    /// finds this false while there is a player id.
    /// </summary>
    private bool _isTrackProgressActive;

    public TroGmPlayerProgress(bool persistentProgressEnabled)
    {
        _isPersistent = persistentProgressEnabled;
        TroGm.DoAfterInitialized((_, settings) => _isTrackProgressActive = settings.TrackProgress);
        TroGmControllerBase.PauseStateChanged += paused => OnForegroundChanged(!paused);
        TroGmControllerBase.FocusStateChanged += OnForegroundChanged;
        _finalizedPlayerProgressDictionary = [];
        // This step runs until the first level is started, which stops it and sets the flag in
        // Preferences, so later runs do not time it again.
        if (!GameStartTracked)
            StartProgress(GameStartStep);
        // SendProgress serialises the dictionary, so the stored steps have to be loaded into it
        // first.
        if (Preferences.HasKey(PlayerProgressKey))
        {
            foreach (var (key, progress) in ProgressMap.Read(Preferences.GetString(PlayerProgressKey)))
                _finalizedPlayerProgressDictionary[key] = progress;
            SendProgress();
        }

        if (_isPersistent && Preferences.HasKey(NonFinalizedPlayerProgressKey))
            _nonFinalizedProgressDictionary = ProgressMap.Read(Preferences.GetString(NonFinalizedPlayerProgressKey));
    }

    public TroLog Log { get; } = new(nameof(TroGm), DebugLevels.Debug);

    private static bool GameStartTracked
    {
        get => Preferences.GetInt(GameStartKey) == 1;
        set => Preferences.SetInt(GameStartKey, value ? 1 : 0);
    }

    /// <summary>
    /// The level used when a caller names none; it is 1 until a level has been stored.
    /// </summary>
    private static int CurrentLevel => Preferences.GetInt(ProgressLevel, 1);

    /// <summary>
    /// 7 gives L007 and 1234 gives L1234. StopProgress looks for the L, so a change of prefix must
    /// be made there too.
    /// </summary>
    public static string LevelStepName(int level) => "L" + level.ToString("000", CultureInfo.InvariantCulture);

    public void StartProgress() => StartProgress(CurrentLevel);

    public void StartProgress(int level) => StartProgressWithDuration(level, 0);

    public void StartProgressWithDuration(float duration) => StartProgressWithDuration(CurrentLevel, duration);

    public void StartProgressWithDuration(int level, float duration)
    {
        if (level <= 0)
        {
            Log.Error("Level can NOT be lower than 1!");
            return;
        }

        // The first level start ends the GameStart step as a success. That name has no capital L,
        // so StopProgress leaves the stored level alone.
        if (!GameStartTracked)
        {
            GameStartTracked = true;
            StopProgress(GameStartStep, 1);
        }

        StartProgressWithDuration(LevelStepName(level), duration);
    }

    public void StartProgress(string stepName) => StartProgressWithDuration(stepName, 0);

    public void StartProgressWithDuration(string stepName, float duration)
    {
        var progress = new PlayerProgress(stepName, duration);
        Log.Debug("Progress Started: " + stepName);
        // A step already running is not replaced, and the duration passed in is then not used.
        // With persistence on, the step may come from an earlier run, so it is resumed; otherwise
        // it goes on and a warning is logged.
        if (!_nonFinalizedProgressDictionary.TryGetValue(stepName, out var existing))
        {
            _nonFinalizedProgressDictionary[stepName] = progress;
            return;
        }

        if (!_isPersistent)
            Log.Warning("Same progress with key: " + stepName + "is ALREADY being tracked!");
        else
            existing.Resume();
    }

    public void PauseProgress() => PauseProgress(CurrentLevel);

    public void PauseProgress(int level)
    {
        if (level <= 0)
            Log.Warning("Level can NOT be lower than 1!");
        else
            PauseProgress(LevelStepName(level));
    }

    /// <summary>
    /// An unknown step gives null, so the call ends with a warning and no exception.
    /// </summary>
    public void PauseProgress(string stepName) => GetNonFinalizedProgress(stepName, nameof(PauseProgress))?.Pause();

    public void ResumeProgress() => ResumeProgress(CurrentLevel);

    public void ResumeProgress(int level)
    {
        if (level <= 0)
            Log.Error("Level can NOT be lower than 1!");
        else
            ResumeProgress(LevelStepName(level));
    }

    public void ResumeProgress(string stepName) => GetNonFinalizedProgress(stepName, nameof(ResumeProgress))?.Resume();

    public void StopProgress(int status) => StopProgress(CurrentLevel, status);

    public void StopProgress(int level, int status)
    {
        // The range is checked in this overload. The one that takes a step name accepts other
        // numbers and stores them as 0.
        if (status is < 0 or > 2)
            Log.Error(StatusOptions);
        else if (level <= 0)
            Log.Error("Level can NOT be lower than 1!");
        else
            StopProgress(LevelStepName(level), status);
    }

    public void StopProgress(string stepName, int status)
    {
        // A step that is not running, such as one stopped before, ends here, so it is neither sent
        // again nor raises the level again.
        if (GetNonFinalizedProgress(stepName, nameof(StopProgress)) is not { } progress)
            return;
        Log.Debug($"Progress Stopped.Name:{stepName} Status:{status}");
        // One finish counts as 1, because Merge adds up the counts of equal keys.
        progress.StepCount = 1;
        // Status 2 is stored as 0, a failure, yet still raises the level below.
        progress.Status = status == 1 ? 1 : 0;
        progress.SaveDuration();
        // The step leaves the running set before it is sent, so a later start under the same name
        // begins a new one.
        _nonFinalizedProgressDictionary.Remove(stepName);
        SendProgress(progress);
        // The test is case-sensitive, so a name with a capital L counts as a level. A stored level
        // of 7 becomes 8 on status 1 or 2 and stays 7 on status 0.
        if (status is 1 or 2 && stepName.Contains('L', StringComparison.Ordinal))
            Preferences.SetInt(ProgressLevel, CurrentLevel + 1);
    }

    public PlayerProgress? GetNonFinalizedProgress(string stepName)
    {
        if (_nonFinalizedProgressDictionary.TryGetValue(stepName, out var progress))
            return progress;
        Log.Warning("Player progress with key " + stepName + " does NOT exist!");
        return null;
    }

    /// <summary>
    /// The list is new, but its elements are the dictionary's own objects, so changing one changes
    /// the finished step.
    /// </summary>
    public List<PlayerProgress> GetPlayerProgressList() => [.. _finalizedPlayerProgressDictionary.Values];

    public void SaveProgress() => Preferences.SetString(PlayerProgressKey, ProgressMap.Write(_finalizedPlayerProgressDictionary));

    public void SaveNonFinalizedProgress()
    {
        foreach (var progress in _nonFinalizedProgressDictionary.Values)
            progress.SaveDuration();
        Preferences.SetString(NonFinalizedPlayerProgressKey, ProgressMap.Write(_nonFinalizedProgressDictionary));
    }

    /// <summary>
    /// Removes the stored copies and leaves memory alone. With persistence on, steps still running
    /// are written again when the game next goes to the background.
    /// </summary>
    public void DeleteProgress()
    {
        Preferences.Delete(PlayerProgressKey);
        if (_isPersistent)
            Preferences.Delete(NonFinalizedPlayerProgressKey);
    }

    private PlayerProgress? GetNonFinalizedProgress(string stepName, string operation)
    {
        var progress = GetNonFinalizedProgress(stepName);
        if (progress is null)
            Log.Warning("Player progress with key " + stepName + " does NOT exist!", operation);
        return progress;
    }

    /// <summary>
    /// Serves both the pause and the focus event, so one move to the background may call it twice.
    /// </summary>
    private void OnForegroundChanged(bool inForeground)
    {
        if (inForeground)
        {
            foreach (var progress in _nonFinalizedProgressDictionary.Values)
                progress.Resume();
            return;
        }

        // Running steps are written out on the way to the background, since the game may be ended
        // there without another chance to save.
        if (_isPersistent)
            SaveNonFinalizedProgress();
        foreach (var progress in _nonFinalizedProgressDictionary.Values)
            progress.Pause();
    }

    /// <summary>
    /// Writes compact JSON of the form {"ProgressList":[...]}. SendRoutine strips that wrapper by
    /// its exact text, so change both together.
    /// </summary>
    private static string Serialise(List<PlayerProgress> steps) =>
        JsonConvert.SerializeObject(new Dictionary<string, object> { ["ProgressList"] = steps });
}
