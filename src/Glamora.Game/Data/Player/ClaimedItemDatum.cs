namespace Glamora.Game.Data.Player;

/// <summary>A face, emoji or text that the player owns.</summary>
public class ClaimedItemDatum(int claimedID) : ObservableModel
{
    private int _claimedID = claimedID;

    public int ClaimedID { get => _claimedID; set => Store(ref _claimedID, value); }
}
