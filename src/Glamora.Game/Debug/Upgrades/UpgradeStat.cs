/*
 * Precomputes an upgrade's value and cost tables, so that reading either is a lookup by level. The
 * constructor takes over the definition, fills the tables and then reads the level from the
 * player's saved data, or starts at 1. Adding or removing a modifier refills both tables. A level
 * change leaves them alone and only writes the saved entry, if the definition asks for that.
 */
namespace Glamora.Game.Debug.Upgrades;

/// <summary>
/// One live upgrade: its level, and its value and cost at every level from 0 to the highest. Each level above the first
/// applies the definition's modifiers once more; modifiers added at run time apply once, after them.
/// </summary>
public sealed class UpgradeStat
{
    private readonly float _baseStat;
    private readonly float _baseCost;
    private readonly List<ValueModifier> _statModifiers = [];
    private readonly List<ValueModifier> _costModifiers = [];
    private readonly List<ValueModifier> _addedStatModifiers = [];
    private readonly List<ValueModifier> _addedCostModifiers = [];
    private readonly Dictionary<int, float> _mappedStatDictionary = [];
    private readonly Dictionary<int, float> _mappedCostDictionary = [];
    private readonly bool _saveUpgrade;

    public UpgradeStat(UpgradeDatum data)
    {
        if (string.IsNullOrEmpty(data.Key))
        {
            // Without a key the stat stays inert: its level and highest level are 0 and its tables
            // are empty, so Stat and Cost read 0 and LevelUp returns at once.
            Log.Error("UpdgradeData does not contain a key!");
            UpgradeKey = "";
            return;
        }

        UpgradeKey = data.Key;
        MaxLevel = data.MaxLevel;
        _baseStat = data.BaseStat;
        _baseCost = data.BaseCost;
        // These are the definition's own lists, not copies; a change made to them shows here only
        // after MapOutValues runs.
        _statModifiers = data.StatModifiers;
        _costModifiers = data.CostModifiers;
        _saveUpgrade = data.SaveUpgrade;
        MapOutValues();

        var saved = PlayerData.Instance.UpgradeLevelDataList.FindIndex(entry => entry.UpgradeKey == UpgradeKey);
        if (saved >= 0)
        {
            Level = PlayerData.Instance.UpgradeLevelDataList[saved].UpgradeLevel;
        }
        else
        {
            Level = 1;
            SaveUpgrade();
        }
    }

    public static event Action<UpgradeStat>? UpgradeLeveledUp;

    public string UpgradeKey { get; }

    public int Level { get; private set; }

    public int MaxLevel { get; }

    public bool IsMaxLevel => Level >= MaxLevel;

    /// <summary>0 while the level lies outside 0 to <see cref="MaxLevel"/>.</summary>
    public float Stat => GetStat(Level);

    public float Cost => GetCost(Level);

    public float GetStat(int level) => _mappedStatDictionary.GetValueOrDefault(level);

    public float GetCost(int level) => _mappedCostDictionary.GetValueOrDefault(level);

    /// <summary>The module charges nothing; the caller pays the cost.</summary>
    public void LevelUp()
    {
        if (Level >= MaxLevel)
            return;
        Level++;
        // Listeners see the new level before it reaches the saved data.
        UpgradeLeveledUp?.Invoke(this);
        SaveUpgrade();
    }

    public void ResetStat()
    {
        // Raises no event and leaves the added modifiers in place.
        Level = 1;
        SaveUpgrade();
    }

    public UpgradeStat AddModifier(ValueModifier modifier, ModifierType type)
    {
        var list = Added(type);
        list.Add(modifier);
        // The sort is stable and puts sums before factors before percentages, whatever the order
        // of the calls. On a base of 10, adding 50 percent and then a sum of 2 gives (10 + 2) *
        // 1.5 = 18.
        var ordered = list.OrderBy(added => added.Modifier).ToList();
        list.Clear();
        list.AddRange(ordered);
        MapOutValues();
        return this;
    }

    public UpgradeStat RemoveModifier(ValueModifier modifier, ModifierType type)
    {
        // Matches by reference, since ValueModifier defines no equality: pass the instance that
        // was added. An unknown one changes nothing.
        Added(type).Remove(modifier);
        MapOutValues();
        return this;
    }

    public void MapOutValues()
    {
        _mappedStatDictionary.Clear();
        _mappedCostDictionary.Clear();
        for (var level = 0; level <= MaxLevel; level++)
        {
            _mappedStatDictionary[level] = GetValue(level, _baseStat, _statModifiers, _addedStatModifiers);
            _mappedCostDictionary[level] = GetValue(level, _baseCost, _costModifiers, _addedCostModifiers);
        }
    }

    /// <summary>Keeps the level in the player's saved data, when the definition asks for it.</summary>
    public void SaveUpgrade()
    {
        if (!_saveUpgrade)
            return;
        var list = PlayerData.Instance.UpgradeLevelDataList;
        var index = list.FindIndex(entry => entry.UpgradeKey == UpgradeKey);
        // The old entry goes before the new one is added, so repeated saves do not pile up entries
        // for this key.
        if (index >= 0)
            list.RemoveAt(index);
        list.Add(new UpgradeLevelData(UpgradeKey, Level));
    }

    private static float GetValue(int level, float baseValue, List<ValueModifier> valueModifiers, List<ValueModifier> addedValueModifiers)
    {
        var value = baseValue;
        // Counting from 1 leaves levels 0 and 1 at the base value. With a base of 10 and a sum of
        // 5, level 3 takes two steps and gives 20.
        for (var step = 1; step < level; step++)
        {
            foreach (var modifier in valueModifiers)
                modifier.ApplyModifier(ref value);
        }

        foreach (var modifier in addedValueModifiers)
            modifier.ApplyModifier(ref value);
        return value;
    }

    private List<ValueModifier> Added(ModifierType type) => type switch
    {
        ModifierType.Stat => _addedStatModifiers,
        ModifierType.Cost => _addedCostModifiers,
        _ => throw new ArgumentOutOfRangeException("modifierType", type, null),
    };
}
