/*
 * Covers two managers: an object pool that hands out prepared nodes by type, and a daily
 * controller that refills follower buttons once per date. Both are spawned in the test world, and
 * the daily one also depends on initialised player data and on the test calendar.
 */
namespace Glamora.Tests.Game.Foundation;

public class PoolAndDailyTests
{
    [IsolatedFact]
    public void APoolGrowsOnDemandReusesReturnedCopiesAndRefusesAnUnknownType()
    {
        var pool = TestWorld.Spawn(new ObjectPoolManager
        {
            ObjectPool = [new PooledObject(ObjectType.HorizontalIndicator, () => new Node("Arrow"), 3)],
        });

        // Four requests against three prepared copies force the pool to make another one.
        var handed = Enumerable.Range(0, 4).Select(_ => pool.SpawnObject(ObjectType.HorizontalIndicator, Vector3.One, Quaternion.Identity)!).ToList();
        Assert.Equal(4, handed.Distinct().Count());
        pool.ReturnObjectToPool(handed[2]);
        // The returned copy is the only free one, so it must be handed out again.
        Assert.Same(handed[2], pool.SpawnObject(ObjectType.HorizontalIndicator, Vector3.Zero, Quaternion.Identity));
        // The type is pooled but its node carries no Camera, which throws; a type missing from the
        // pool gives null and a log line.
        Assert.Throws<InvalidOperationException>(() => pool.SpawnObject<Camera>(ObjectType.HorizontalIndicator, Vector3.Zero, Quaternion.Identity));

        Assert.Null(pool.SpawnObject(ObjectType.TennisRacket, Vector3.Zero, Quaternion.Identity));
        Assert.Null(pool.SpawnObject<Camera>(ObjectType.TennisRacket, Vector3.Zero, Quaternion.Identity));
        Assert.True(TestWorld.HasLogged("Pooled Objects does not contain key TennisRacket!"));
    }

    [IsolatedFact]
    public void EachFollowerButtonIsRefilledOncePerDate()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var daily = TestWorld.Spawn(new DailyController());

        Assert.True(daily.IsCategoryFollowerRewardedButtonAvailableForInitialize());
        // Asking also marks the button as refilled for the date, so the second question gets no.
        // The profile button keeps its own record.
        Assert.False(daily.IsCategoryFollowerRewardedButtonAvailableForInitialize());
        Assert.True(daily.IsProfileFollowerRewardedButtonAvailableForInitialize());
        Assert.Equal("2025610", PlayerData.Instance.LastCategoryFollowerRewardedButtonUseDate);

        // The date is taken when the manager starts, so only a new one sees the next day.
        TestWorld.Calendar.Skip(TimeSpan.FromDays(1));
        Assert.False(daily.IsProfileFollowerRewardedButtonAvailableForInitialize());
        daily.Node.Destroy();
        TestWorld.Frames();
        var tomorrow = TestWorld.Spawn(new DailyController());
        Assert.True(tomorrow.IsProfileFollowerRewardedButtonAvailableForInitialize());
    }
}
