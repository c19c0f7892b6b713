namespace Glamora.Game.Outfits.Wearing;

public sealed partial class OutfitData
{
    private static ObservableList<OutfitSaveData> Saved => PlayerData.Instance.OutfitSaveData;

    /// <summary>The first saved record of the id, or an empty record when she has none.</summary>
    private static OutfitSaveData FindSaved(string dataID)
    {
        foreach (var record in Saved)
        {
            if (string.Equals(record.DataID, dataID, StringComparison.Ordinal))
                return record;
        }

        return default;
    }

    private void Save(OutfitSaveData record)
    {
        var index = Saved.FindIndex(saved => string.Equals(saved.DataID, DataID, StringComparison.Ordinal));
        if (index >= 0)
            Saved.RemoveAt(index);
        Saved.Add(record);
    }
}
