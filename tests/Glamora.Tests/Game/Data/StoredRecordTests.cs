/*
 * Guards the JSON shape of stored records as RecordJson.Write produces it. One test compares
 * member names and their order for a range of record types, so renaming, adding or reordering a
 * stored field shows up here. The other fixes the form of the values: enumerations as numbers,
 * vectors as x, y and z, and lists wrapped in an object.
 */
using Newtonsoft.Json.Linq;

namespace Glamora.Tests.Game.Data;

public class StoredRecordTests
{
    /// <summary>
    /// A row pairs a record with its expected member names, joined by spaces in stored order. Some
    /// types store public names and others underscored ones, so neither style can be assumed for a
    /// new record.
    /// </summary>
    public static TheoryData<object, string> Records => new()
    {
        { new UpgradeLevelData("speed", 2), "UpgradeKey UpgradeLevel" },
        { new UpgradeSaveData(UpgradeType.ExtraTicket, 2), "UpgradeType Level" },
        { new OpponentBasicInfo { Id = "1", Name = "Ada", FlagName = "tr" }, "Id Name FlagName Position Score LastScore IsVIP" },
        { new TutorialStepData("first", default, true), "TutorialManagerID TutorialStepID IsCompleted" },
        { new CategorySaveData(), "Category PlayedSubcategories IsRewardGained IsTriedWithRewarded Unlocked" },
        { new PlayerSnapshots(), "Subcategory Snapshot IsDefault FollowerCount Category" },
        { new PlayerBasicInfo(), "_position _score _lastScore" },
        { new PlayerSocialMediaProfile(), "_playerName _avatar _followerCount _cupCount" },
        { new StandardLevelInfo(), "_currentCategory _subcategory _remainingTime _currentStage _stagePhase _nextCategory _tryingTheme _paidPhase" },
        { new StoryLevelInfo(), "_currentCategory _subcategory _remainingTime StoryTitle" },
        { new LevelProgressInfo(), "_levelType _subcategory _duration _score _isStartedSent" },
        { new DeckData(), "_emojiData _textData" },
        { new FaceData(), "_faceData" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordIsStoredByTheNamesOfItsFields(object record, string members)
    {
        var stored = JObject.Parse(RecordJson.Write(record));

        Assert.Equal(members, string.Join(' ', stored.Properties().Select(member => member.Name)));
        // Picks out members whose value is an object with the sole key _list, and checks that it
        // holds an array. Records without such a member pass with nothing to check.
        Assert.All(stored.Properties().Where(member => member.Value is JObject { Count: 1 } inner && inner.ContainsKey("_list")),
            member => Assert.IsType<JArray>(member.Value["_list"]));
    }

    [Fact]
    public void EnumerationsVectorsAndNestedListsKeepTheirStoredShapes()
    {
        var json = RecordJson.Write(new StandardLevelInfo { CurrentCategory = Category.Fantastic, StagePhase = StagePhase.Scoring });
        Assert.Contains("\"_currentCategory\":2", json);
        Assert.Contains("\"_stagePhase\":2", json);
        Assert.Contains("\"_position\":{\"x\":0.0,\"y\":0.0,\"z\":0.0}", RecordJson.Write(new PlayerBasicInfo()));
        Assert.Equal("{\"_faceData\":{\"_list\":[]}}", RecordJson.Write(new FaceData()));
    }
}
