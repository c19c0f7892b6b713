/*
 * Draws an opponent's name, flag and VIP status into her record, and passes her score to the
 * leaderboard under her CharacterId.
 */
namespace Glamora.Game.Characters.Opponents;

public sealed partial class OpponentBehaviour
{
    private const float VipRatio = 40;
    private const int LastLevelWithoutVips = 4;
    private const int MaxVipRolls = 2;

    private static int _vipCount;

    public override void SetScore(int score)
    {
        _cachedScore = score;
        LeaderboardController.Instance.SetScore(CharacterId, score);
    }

    partial void RollIdentity()
    {
        var (flag, name) = NameFlagController.Instance.GetRandomInfo();
        _myInfo.Id = CharacterId;
        _myInfo.Name = name;
        _myInfo.FlagName = flag.Name;
        // Counts rolls, not VIPs: from level 5 the first two opponents to roll have a 40 percent
        // chance each, and a third gets none until a round start clears the count.
        if (PlayerData.Instance.PlayerLevel > LastLevelWithoutVips && _vipCount < MaxVipRolls)
        {
            _myInfo.IsVIP = Rng.Range(0f, 100f) < VipRatio;
            _vipCount++;
        }
    }
}
