using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>One tracked step: its name, how often it finished, the whole seconds spent and whether it succeeded.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerProgress
{
    private float _duration;
    private readonly RealStopwatch _stopwatch = new();

    public PlayerProgress()
    {
    }

    public PlayerProgress(string stepName, float duration)
    {
        StepName = stepName;
        _duration = duration;
        _stopwatch.Start();
    }

    [JsonProperty("stepName")] public string StepName { get; set; } = "";
    [JsonProperty("stepCount")] public int StepCount { get; set; }
    [JsonProperty("stepDuration")] public int StepDuration { get; set; }
    [JsonProperty("status")] public int Status { get; set; }

    public string Key => StepName + Status;

    public bool IsRunning => _stopwatch.IsRunning;

    public void Pause() => _stopwatch.Stop();

    public void Resume() => _stopwatch.Start();

    /// <summary>Banks the measured seconds, and once the preset ones, then starts the measurement from zero.</summary>
    public void SaveDuration()
    {
        _stopwatch.Stop();
        StepDuration += _stopwatch.RoundedSeconds;
        StepDuration += (int)Math.Round(_duration, MidpointRounding.ToEven);
        _duration = 0;
        _stopwatch.Reset();
    }

    public void Finalize(int targetStatus)
    {
        StepCount = 1;
        Status = targetStatus;
        SaveDuration();
    }
}
