namespace Glamora.Game.Ads;

/// <summary>The engine's analytics service refused to work because the player's consent is not available.</summary>
public sealed class ConsentCheckException(string reason) : Exception("Consent was not available: " + reason)
{
    public string Reason { get; } = reason;
}
