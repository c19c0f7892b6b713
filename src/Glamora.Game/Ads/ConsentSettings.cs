namespace Glamora.Game.Ads;

/// <summary>How a consent regime is handled: the countries it covers and whether consent is assumed there.</summary>
public sealed record ConsentSettings
{
    public bool AutoOpenPopup { get; init; } = true;

    public IReadOnlyList<string> Locations { get; init; } = [];

    public bool AutoConsent { get; init; }
}
