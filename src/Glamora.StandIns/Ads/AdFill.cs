namespace Glamora.StandIns.Ads;

/// <summary>How the house network answers a load: with an ad, with none, or with an error.</summary>
public enum AdFill
{
    Fill,
    NoFill,
    Error,
}
