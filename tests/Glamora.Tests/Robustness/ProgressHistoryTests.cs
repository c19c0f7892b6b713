using Glamora.Playtest.Robustness;

namespace Glamora.Tests.Robustness;

public class ProgressHistoryTests
{
    private static readonly string[] Report =
    [
        "s 0.5 Level",
        "v 1 TicketAmount \"7\"",
        "v 4 TicketAmount \"6\"",
        "v 9 TicketAmount \"5\"",
        "t 20",
    ];

    /// <summary>The loss is the time since the value that the save holds was replaced; a value never had is told apart.</summary>
    [Theory]
    [InlineData("5", 0, "")]
    [InlineData("6", 11, "TicketAmount")]
    [InlineData("7", 16, "TicketAmount")]
    [InlineData("3", 0, "")]
    public void TheLossIsTheAgeOfTheSavedValue(string saved, double lost, string key)
    {
        var history = new ProgressHistory(new Dictionary<string, string> { ["TicketAmount"] = "7" });
        foreach (var line in Report)
            history.Read(line);

        var (seconds, worst, strange) = history.Loss(new Dictionary<string, string> { ["TicketAmount"] = saved }, history.Time);

        Assert.Equal((20.0, "Level"), (history.Time, history.Scene));
        Assert.Equal((lost, key), (seconds, worst));
        Assert.Equal(saved == "3", strange.Count == 1);
    }

    /// <summary>In a running round the save puts her back at the spawn point or the place saved: the walk since then is lost.</summary>
    [Theory]
    [InlineData(0f, 0f, 10)]
    [InlineData(5f, 0f, 5)]
    [InlineData(9f, 0f, 0)]
    public void ARoundLosesTheWalkSinceThePlaceThatTheSaveKeeps(float x, float z, double lost)
    {
        var wearing = RecordJson.Write(new StandardLevelInfo { StagePhase = StagePhase.Wearing });
        var history = new ProgressHistory(new Dictionary<string, string> { [StatKeys.StandardLevelInfo] = wearing });
        history.Read("o 1 0 0");
        for (var second = 2; second <= 14; second++)
            history.Read($"p {second} {Math.Min(second - 2, 9)} 0");

        var place = RecordJson.Write(new PlayerBasicInfo { Position = new Vector3(x, 0, z) });
        var (seconds, key, _) = history.Loss(new Dictionary<string, string> { [StatKeys.StandardLevelInfo] = wearing, [StatKeys.PlayerBasicInfo] = place }, 14);

        Assert.Equal(lost, seconds, 3);
        Assert.Equal(lost > 0 ? ProgressHistory.PlaceKey : "", key);
    }
}
