namespace Glamora.Game.Ads;

/// <summary>The impression record that the mediation network delivers; the revenue may be missing.</summary>
public sealed record MediationImpression(
    string? AdUnit, string? Country, string? Placement, string? AdNetwork, string? InstanceName, double? Revenue, string? EncryptedCpm)
{
    public string AllData => $"adUnit: {AdUnit}, country: {Country}, placement: {Placement}, adNetwork: {AdNetwork}, " +
        $"instanceName: {InstanceName}, revenue: {Revenue}, encryptedCPM: {EncryptedCpm}";
}
