namespace Glamora.Game.Data.Player;

/// <summary>A make-up face that the player owns.</summary>
public sealed class FaceDatum(int claimedID) : ClaimedItemDatum(claimedID);
