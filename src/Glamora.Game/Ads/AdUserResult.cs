namespace Glamora.Game.Ads;

/// <summary>How a shown or requested ad ended for the player.</summary>
public enum AdUserResult
{
    Watched = 0,
    Aborted = 1,
    NotAvailable = 2,
    Error = 3,
}
