/*
 * Checks lists and maps that announce their changes, along with the JSON form in which records
 * holding them are stored. A list also passes on the changes of the records inside it, so the
 * tests count events to show that it subscribes and unsubscribes correctly. Failed operations must
 * stay silent.
 */
namespace Glamora.Tests.Game.Foundation;

public class ObservableTests
{
    [Fact]
    public void EveryMutationOfAListIsAnnouncedOnceAfterItHappened()
    {
        var list = new ObservableList<int>([3, 5, 3]);
        var seen = new List<string>();
        // Recording the contents inside the handler proves that the event comes after the change.
        list.Changed += () => seen.Add(string.Join(",", list));

        list.Add(7);
        Assert.False(list.Remove(9));
        list.Remove(3);
        list[0] = 4;
        Assert.Throws<ArgumentOutOfRangeException>(() => list[list.Count] = 1);
        list.RemoveAt(0);
        list.Clear();
        // Clearing an empty list is still announced, which accounts for the second empty text.
        list.Clear();

        Assert.Equal(["3,5,3,7", "5,3,7", "4,3,7", "3,7", "", ""], seen);
    }

    [Fact]
    public void AListForwardsItsRecordsChangesExactlyWhileTheyAreInIt()
    {
        var record = new ClaimedItemDatum(1);
        var list = new ObservableList<ClaimedItemDatum>();
        var changes = 0;
        list.Changed += () => changes++;

        list.Add(record);
        list.Add(record);
        record.ClaimedID = 2;
        // Two additions make two events, and the change to the record makes two more because it is
        // forwarded once for each place it holds.
        Assert.Equal(4, changes);

        list.Remove(record);
        record.ClaimedID = 3;
        Assert.Equal(6, changes);

        var copy = new ObservableList<ClaimedItemDatum>(list);
        // Clearing is the seventh event and must detach only this list; the copy keeps its own
        // subscription to the same record.
        list.Clear();
        var copyChanges = 0;
        copy.Changed += () => copyChanges++;
        record.ClaimedID = 4;
        Assert.Equal((7, 1), (changes, copyChanges));
    }

    [Fact]
    public void ARecordWithNestedListsIsWrittenAndReadWithThem()
    {
        var deck = new DeckData();
        deck.AddEmoji(new EmojiDatum(5));

        var json = RecordJson.Write(deck);

        Assert.Equal("{\"_emojiData\":{\"_list\":[{\"_claimedID\":5}]},\"_textData\":{\"_list\":[]}}", json);
        var read = RecordJson.Read<DeckData>(json);
        Assert.Equal([5], read.EmojiData.Select(emoji => emoji.ClaimedID));
    }

    [Fact]
    public void AMapAnnouncesItsMutationsAndReadsMalformedArraysLeniently()
    {
        var map = new ObservableDict<int, string>();
        var changes = 0;
        map.Changed += () => changes++;

        map.Add(1, "a");
        Assert.Throws<ArgumentException>(() => map.Add(1, "b"));
        Assert.False(map.Remove(2));
        map.Add(3, "c");
        Assert.False(map.Remove(new KeyValuePair<int, string>(3, "x")));
        Assert.Equal([new KeyValuePair<int, string>(1, "a"), new(3, "c")], new List<KeyValuePair<int, string>>(map));
        Assert.True(map.Remove(new KeyValuePair<int, string>(3, "c")));
        map.Clear();
        // Only the two additions, the matching pair removal and the clearing count. The duplicate
        // key, the missing key and the pair with the wrong value change nothing.
        Assert.Equal(4, changes);

        // Keys and values are stored as parallel arrays. A repeated key takes its last value, and
        // a key without a value gets the default.
        var read = RecordJson.Read<ObservableDict<int, string>>("{\"_keys\":[1,2,1],\"_values\":[\"a\",\"b\",\"c\"]}");
        Assert.Equal((2, "c", "b"), (read.Count, read[1], read[2]));
        var short_ = RecordJson.Read<ObservableDict<int, string?>>("{\"_keys\":[1,2],\"_values\":[\"a\"]}");
        Assert.Equal(("a", null), (short_[1], short_[2]));
    }
}
