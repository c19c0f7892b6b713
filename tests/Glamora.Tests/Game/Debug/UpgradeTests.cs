/*
 * Exercises upgrades whose stat and cost grow by modifiers at each level, with levels kept in the
 * player's saved list and definitions that remote settings can override. Speed supplies the shared
 * definition, and Provider gives access to the remote settings so that a test can deliver a
 * payload. Tests that build an UpgradeStat or the manager initialise PlayerStats first, because
 * levels are read from and written to the player's data.
 */
using Glamora.Game.Debug.Upgrades;

namespace Glamora.Tests.Game.Debug;

public class UpgradeTests
{
    private static TroGmRemoteSettings Provider => (TroGmRemoteSettings)TroGm.RemoteSettings;

    private static UpgradeDatum Speed(bool save = true, int maxLevel = 5) => new()
    {
        Key = "speed",
        MaxLevel = maxLevel,
        BaseStat = 10,
        BaseCost = 100,
        StatModifiers = [new ValueModifier(5, ValueModifierType.Sum), new ValueModifier(10, ValueModifierType.Percent)],
        CostModifiers = [new ValueModifier(2, ValueModifierType.Multiply)],
        SaveUpgrade = save,
    };

    [IsolatedFact]
    public void EachLevelAppliesTheModifiersOnceMoreAndTheLevelIsSaved()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var stat = new UpgradeStat(Speed());
        // Level n applies the modifiers n - 1 times, each time to the previous result: level 2 is
        // (10 + 5) * 1.1 = 16.5 and level 3 is (16.5 + 5) * 1.1 = 23.65. Level 0 gives the base
        // value.
        Assert.Equal([10f, 10f, 16.5f, 23.65f], [stat.GetStat(0), stat.GetStat(1), stat.GetStat(2), MathF.Round(stat.GetStat(3), 4)]);
        Assert.Equal([100f, 200f, 1600f], [stat.GetCost(1), stat.GetCost(2), stat.GetCost(5)]);
        // A level above MaxLevel has no stat and yields 0.
        Assert.Equal(0f, stat.GetStat(6));
        Assert.Equal([new UpgradeLevelData("speed", 1)], PlayerData.Instance.UpgradeLevelDataList);

        var raised = 0;
        UpgradeStat.UpgradeLeveledUp += _ => raised++;
        // Starting from level 1, four of the six calls raise the level to 5, and the other two
        // change nothing and raise no event.
        for (var i = 0; i < 6; i++)
            stat.LevelUp();
        Assert.Equal((5, 4, true), (stat.Level, raised, stat.IsMaxLevel));
        Assert.Equal([new UpgradeLevelData("speed", 5)], PlayerData.Instance.UpgradeLevelDataList);
        Assert.Equal(5, new UpgradeStat(Speed()).Level);
    }

    [IsolatedFact]
    public void AStatThatIsNotSavedNeverTouchesTheSavedList()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var stat = new UpgradeStat(Speed(save: false));
        stat.LevelUp();
        stat.ResetStat();
        Assert.Empty(PlayerData.Instance.UpgradeLevelDataList);
    }

    [IsolatedFact]
    public void AddedModifiersApplyOnceInTheOrderOfTheirKind()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var stat = new UpgradeStat(Speed(save: false));
        var percent = new ValueModifier(100, ValueModifierType.Percent);
        var sum = new ValueModifier(1, ValueModifierType.Sum);
        Assert.Same(stat, stat.AddModifier(percent, ModifierType.Stat).AddModifier(sum, ModifierType.Stat));
        // Sum goes before Percent although it was added later: (10 + 1) * 2 = 22, where the order
        // of adding would give 21. At level 1 the definition's own modifiers do not apply yet.
        Assert.Equal(22f, stat.GetStat(1));
        Assert.Equal(20f, stat.RemoveModifier(sum, ModifierType.Stat).GetStat(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => stat.AddModifier(sum, (ModifierType)7));
    }

    [IsolatedFact]
    public void TheManagerBuildsNothingFromTheBuiltInDataAndRebuildsWhenRemoteDefinitionsArrive()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var ready = 0;
        UpgradeManager.UpgradeManagerReady += () => ready++;
        var manager = TestWorld.Spawn(new UpgradeManager { UpgradeData = new UpgradeData() });
        TestWorld.Frames();
        Assert.Equal((1, 0), (ready, manager.GetAllUpgrades().Count));

        // The definitions are a JSON string inside the settings JSON, hence the doubled escaping.
        // The manager rebuilds within this call, and the count stays 0 because the key "new"
        // matches no existing definition.
        Provider.OrvGmOnInitialized(new() { ["settings"] = "{\"remoteUpgradeData\":\"{\\\"Upgrades\\\":[{\\\"Key\\\":\\\"new\\\",\\\"MaxLevel\\\":3}]}\"}" },
            new TroGmGameSettings());
        Assert.Equal((2, 0), (ready, manager.GetAllUpgrades().Count));
        Assert.True(manager.UpgradeData.IsRemoteDataUpdated);
    }

    [IsolatedFact]
    public void ARemoteDefinitionReplacesTheOneWithItsKeyOnly()
    {
        var data = new UpgradeData { Upgrades = [Speed(), new UpgradeDatum { Key = "luck", MaxLevel = 2 }] };
        Provider.OrvGmOnInitialized(new() { ["settings"] = "{\"remoteUpgradeData\":\"{\\\"Upgrades\\\":[{\\\"Key\\\":\\\"luck\\\",\\\"MaxLevel\\\":9},{\\\"Key\\\":\\\"other\\\"}]}\"}" },
            new TroGmGameSettings());
        // No manager is spawned here to react to the settings, so the merge is called directly. It
        // updates luck, leaves speed alone and ignores the unknown key.
        data.OnRemoteDataUpdated();
        Assert.Equal([("speed", 5), ("luck", 9)], data.Upgrades.Select(datum => (datum.Key, datum.MaxLevel)));
    }
}
