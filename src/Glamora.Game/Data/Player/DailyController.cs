/*
 * Compares the day noted on awake with the one stored under the button's key, then stores the
 * noted day. Each button has its own key, so asking for one leaves the other's answer alone.
 */
namespace Glamora.Game.Data.Player;

/// <summary>Tells each daily follower button, once per calendar day, that its uses may be refilled.</summary>
public sealed class DailyController : SingletonBehaviour<DailyController>
{
    private string _currentDate = "";

    public static string GetCurrentDate()
    {
        var now = Clock.Now;
        return $"{now.Year}{now.Month}{now.Day}";
    }

    public bool IsCategoryFollowerRewardedButtonAvailableForInitialize() =>
        StampToday(StatKeys.LastCategoryFollowerRewardedButtonUseDate);

    public bool IsProfileFollowerRewardedButtonAvailableForInitialize() =>
        StampToday(StatKeys.LastProfileFollowerRewardedButtonUseDate);

    protected override void OnAwake() => _currentDate = GetCurrentDate();

    /// <summary>
    /// Asking also records the day, so a second call with the same key returns false; call it only
    /// when ready to refill.
    /// </summary>
    private bool StampToday(string key)
    {
        var isNewDay = PlayerStats.Get<string>(key) != _currentDate;
        PlayerStats.Set(key, _currentDate);
        return isNewDay;
    }
}
