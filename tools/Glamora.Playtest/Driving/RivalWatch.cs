using Glamora.Game.Characters.Opponents;

namespace Glamora.Playtest.Driving;

/// <summary>
/// Keeps an eye on the rivals while a shopper plays the round: each must keep moving while the round runs (a seat or a
/// pick may hold her a few seconds, never long) and must have tried on a few items by the end. What she tried on counts,
/// not what she still wears: a rival may try three shoes in turn, each taking the last one's place, and take long trips
/// to the make-up chair between them.
/// </summary>
public sealed class RivalWatch
{
    /// <summary>Game seconds of round time that a rival may stand on one spot.</summary>
    public const double StillLimit = 15;

    /// <summary>Metres that count as having moved.</summary>
    private const float Moved = 0.3f;

    private readonly Shopper _shopper;
    private readonly Dictionary<OpponentBehaviour, (Vector3 At, double Since)> _still = [];
    private readonly Dictionary<OpponentBehaviour, HashSet<Item>> _tried = [];
    private readonly List<string> _stuck = [];
    private double _roundTime;

    public RivalWatch(Shopper shopper)
    {
        _shopper = shopper;
        shopper.Framed += Sample;
    }

    public static IReadOnlyList<OpponentBehaviour> Rivals => World.FindAll<OpponentBehaviour>();

    /// <summary>Fails where a rival stood stuck, or has tried on fewer than <paramref name="least"/> items.</summary>
    public void CheckShopped(int least = 3)
    {
        _shopper.Framed -= Sample;
        var driver = _shopper.Driver;
        if (Rivals.Count != 4)
            throw driver.Stuck($"the round has {Rivals.Count} rivals, not four");
        if (_stuck.Count > 0)
            throw driver.Stuck(string.Join("; ", _stuck));
        var undressed = Rivals.Select(rival => (rival, tried: _tried.GetValueOrDefault(rival)?.Count ?? 0))
            .Where(pair => pair.tried < least).Select(pair => $"{pair.rival.BasicInfo.Name} tried on {pair.tried}").ToList();
        if (undressed.Count > 0)
            throw driver.Stuck($"rivals did not shop in {_roundTime:0} s of round: {string.Join(", ", undressed)}");
    }

    /// <summary>One line a rival: her name, what she wears and where she stands.</summary>
    public static string Report() => string.Join("; ", Rivals.Select(rival =>
        $"{rival.BasicInfo.Name}: {rival.OutfitController.OutfitData.GetDistinctItemsInOutfit().Count} worn, at {rival.Node.Position}"));

    private void Sample()
    {
        var level = GameController.InstanceOrNull?.CurrentLevel;
        if (level is null || level.IsPaused || PlayerData.Instance.StandardLevelInfo.StagePhase != StagePhase.Wearing)
            return;
        _roundTime += PlaytestHost.FrameSeconds;
        foreach (var rival in Rivals)
        {
            if (!_tried.TryGetValue(rival, out var tried))
                _tried[rival] = tried = [];
            tried.UnionWith(rival.OutfitController.OutfitData.GetDistinctItemsInOutfit());
            var at = rival.Node.Position;
            if (!_still.TryGetValue(rival, out var still) || Vector3.Distance(still.At, at) > Moved)
            {
                _still[rival] = (at, _roundTime);
            }
            else if (_roundTime - still.Since > StillLimit)
            {
                _stuck.Add($"{rival.BasicInfo.Name} stood still at {at} for {StillLimit} s in state {rival.StateController.CurrentState?.GetType().Name}");
                _still[rival] = (at, double.MaxValue / 2);
            }
        }
    }
}
