/*
 * Pins down the contract of the typed stats behind BaseStat: clamping, the dirty flag, the Changed
 * event and the text that Current gives for saving. Scalar stats are driven through the Write and
 * Read helpers, which turn boxed theory values back into typed calls. List, record and map stats
 * hand out live objects from Get, so a change made inside such an object has to travel back to the
 * stat's text and dirty flag.
 */
namespace Glamora.Tests.Game.Data;

public class StatisticKindTests
{
    /// <summary>
    /// A row gives the stat, the value written, the value held afterwards and whether the write
    /// counts as a change. In the first row 0 is clamped up to 1, which the stat already holds, so
    /// nothing is reported. In the second, 12 is clamped to 10, which differs from 5 and does
    /// count.
    /// </summary>
    public static TheoryData<BaseStat, object, object, bool> Writes => new()
    {
        { new IntStat(1, int.MaxValue), 0, 1, false },
        { new IntStat(0, 10, 5), 12, 10, true },
        { new IntStat(0, 10, 5), 5, 5, false },
        { new FloatStat(0, 1, -0f), 0f, 0f, false },
        { new FloatStat(0, 1), 0.5f, 0.5f, true },
        { new LongStat(0, 100), -7L, 0L, false },
        { new LongStat(0, long.MaxValue), 1L << 40, 1L << 40, true },
        { new BoolStat(true), true, true, false },
        { new BoolStat(true), false, false, true },
        { new StringStat("a"), "a", "a", false },
        { new StringStat("a"), "b", "b", true },
        { new DateStat(), new DateTime(2025, 3, 9), new DateTime(2025, 3, 9), true },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void AWriteIsClampedAndOnlyAnEffectiveOneMarksAndAnnounces(BaseStat stat, object value, object held, bool changes)
    {
        var announced = 0;
        stat.Changed += () => announced++;

        var stored = Write(stat, value);

        // The return value, the dirty flag and the event must agree, and an effective write
        // announces exactly once.
        Assert.Equal((changes, changes, changes ? 1 : 0), (stored, stat.IsDirty, announced));
        Assert.Equal(held, Read(stat, held.GetType()));
    }

    [Fact]
    public void AReadOrWriteOfAnotherKindFailsAndChangesNothing()
    {
        var coins = new IntStat(0, 100, 5);
        var list = new ListStat<int>("[1]");

        Assert.Throws<InvalidCastException>(() => coins.Get<float>());
        Assert.Throws<InvalidCastException>(() => coins.Set(3f));
        // A list stat refuses a whole new list; callers change the one that Get returns, or write
        // text.
        Assert.Throws<InvalidCastException>(() => list.Set(new ObservableList<int>([7])));
        Assert.Throws<InvalidCastException>(() => new ObjectStat<PlayerBasicInfo>("").Set(3));

        Assert.Equal((5, false), (coins.Current, coins.IsDirty));
        Assert.Equal([1], list.Get<ObservableList<int>>());
    }

    [Theory]
    [InlineData("", "{\"_list\":[]}", new int[0])]
    [InlineData("[1,2]", "{\"_list\":[1,2]}", new[] { 1, 2 })]
    [InlineData("{\"_list\":[3,5]}", "{\"_list\":[3,5]}", new[] { 3, 5 })]
    public void AListStartsFromItsTextOrABareArray(string text, string stored, int[] elements)
    {
        var stat = new ListStat<int>(text);

        Assert.Equal(stored, stat.Current);
        Assert.Equal(elements, stat.Get<ObservableList<int>>());
    }

    [Fact]
    public void ChangingAListInPlaceAnnouncesOnceBeforeItsTextFollows()
    {
        var stat = new ListStat<int>("[1]");
        var seen = new List<string>();
        // The handler reads Current during the event and still finds the old text, because the
        // text is refreshed after the listeners have run.
        stat.Changed += () => seen.Add(stat.Current);

        stat.Get<ObservableList<int>>().Add(2);

        Assert.Equal(["{\"_list\":[1]}"], seen);
        Assert.Equal(("{\"_list\":[1,2]}", true), (stat.Current, stat.IsDirty));
    }

    [Fact]
    public void WritingTextToAListRefillsTheListThatCallersHold()
    {
        var stat = new ListStat<int>("[1]");
        var held = stat.Get<ObservableList<int>>();

        Assert.True(stat.Set("{\"_list\":[4,5]}"));

        // The list is refilled in place, so references taken before the write stay valid and show
        // the new elements.
        Assert.Same(held, stat.Get<ObservableList<int>>());
        Assert.Equal([4, 5], held);
        Assert.Equal("{\"_list\":[4,5]}", stat.Current);
    }

    [Fact]
    public void ARecordInAListIsSavedWhenItChanges()
    {
        var stat = new ListStat<ClaimedItemDatum>("{\"_list\":[{\"_claimedID\":3}]}");

        // The change is made on an element, not on the list, so the list has to pass its records'
        // changes on to the stat.
        stat.Get<ObservableList<ClaimedItemDatum>>()[0].ClaimedID = 4;

        Assert.Equal(("{\"_list\":[{\"_claimedID\":4}]}", true), (stat.Current, stat.IsDirty));
    }

    [Fact]
    public void AFreshRecordKeepsTheEmptyTextUntilItChanges()
    {
        var stat = new ObjectStat<PlayerSocialMediaProfile>("");
        var profile = stat.Get<PlayerSocialMediaProfile>();

        Assert.Equal(("", false), (stat.Current, stat.IsDirty));
        // Writing back the instance the stat already holds is no change, so the text stays empty
        // instead of becoming a record of defaults.
        Assert.False(stat.Set(profile));

        profile.CupCount = 2;

        Assert.True(stat.IsDirty);
        Assert.Equal("{\"_playerName\":\"\",\"_avatar\":\"\",\"_followerCount\":0,\"_cupCount\":2}", stat.Current);
    }

    [Fact]
    public void ANewRecordIsAdoptedAndHeard()
    {
        var stat = new ObjectStat<PlayerBasicInfo>("");
        var old = stat.Get<PlayerBasicInfo>();
        var record = new PlayerBasicInfo { Position = new Vector3(1, 2, 3) };

        Assert.True(stat.Set(record));
        // Adopting the record marked the stat dirty; clearing the flag lets the next check show
        // that the replaced record is no longer listened to.
        stat.IsDirty = false;
        old.Score = 9;
        Assert.False(stat.IsDirty);
        record.Score = 40;

        Assert.True(stat.IsDirty);
        Assert.Equal("{\"_position\":{\"x\":1.0,\"y\":2.0,\"z\":3.0},\"_score\":40,\"_lastScore\":0}", stat.Current);
    }

    [Fact]
    public void AMapIsStoredAsParallelArraysAndReadBack()
    {
        var stat = new DictStat<string, int>("");
        stat.Get<ObservableDict<string, int>>().Add("a", 1);
        stat.Get<ObservableDict<string, int>>()["b"] = 2;

        Assert.Equal("{\"_keys\":[\"a\",\"b\"],\"_values\":[1,2]}", stat.Current);
        var read = new DictStat<string, int>(stat.Current).Get<ObservableDict<string, int>>();
        Assert.Equal((2, 1, 2), (read.Count, read["a"], read["b"]));
    }

    private static bool Write(BaseStat stat, object value) => value switch
    {
        int number => stat.Set(number),
        float number => stat.Set(number),
        long number => stat.Set(number),
        bool flag => stat.Set(flag),
        string text => stat.Set(text),
        DateTime date => stat.Set(date),
        _ => throw new ArgumentException(value.GetType().Name),
    };

    /// <summary>
    /// Type.Name yields the runtime name, such as Int32 rather than int, hence the nameof cases. A
    /// type without a case of its own is read as a date.
    /// </summary>
    private static object Read(BaseStat stat, Type kind) => kind.Name switch
    {
        nameof(Int32) => stat.Get<int>(),
        nameof(Single) => stat.Get<float>(),
        nameof(Int64) => stat.Get<long>(),
        nameof(Boolean) => stat.Get<bool>(),
        nameof(String) => stat.Get<string>(),
        _ => stat.Get<DateTime>(),
    };
}
