/*
 * Passes each change through the base class's Store, which writes the backing field. FollowerCount
 * goes further: after storing, it asks FollowerMilestones whether the new count reaches a
 * milestone and reports the resulting event.
 */
namespace Glamora.Game.Data.Player;

/// <summary>The player's name, followers and cups.</summary>
public sealed class PlayerSocialMediaProfile : ObservableModel
{
    private string _playerName = "";
    private string _avatar = "";
    private int _followerCount;
    private int _cupCount;

    public string PlayerName { get => _playerName; set => Store(ref _playerName, value); }

    public string Avatar { get => _avatar; set => Store(ref _avatar, value); }

    public int FollowerCount
    {
        get => _followerCount;
        set
        {
            Store(ref _followerCount, value);
            // Runs on every assignment, even of an unchanged count, because the result of Store is
            // not consulted.
            TrySendAttributionFollowerEvent(value);
        }
    }

    public int CupCount { get => _cupCount; set => Store(ref _cupCount, value); }

    private static void TrySendAttributionFollowerEvent(int followerCount)
    {
        // A null result means that there is nothing to report; the pattern lets only a non-null
        // event name through.
        if (FollowerMilestones.Reach(followerCount, PlayerData.Instance.AttributionReachedFollowerThresholds) is { } eventName)
            TroGMAttributionController.Report(eventName, null);
    }
}
