/*
 * Passes each impression record from the SDK on twice: first through ImpressionTracked, then to
 * TroGm.Reporting. InitializeMediationSdk subscribes the handler and OnDestroyed removes it. The
 * event goes out even for incomplete records, with gaps filled by empty text, while the revenue
 * report needs both an ad unit and a network.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>Impressions go to the connectors as they come, and to the backend's session report with revenue × 10000.</summary>
public sealed partial class TroAd
{
    private void OnImpressionTracked(MediationImpression record)
    {
        var revenue = 0.0;
        if (record.Revenue is { } given)
        {
            Log.Debug("Setting Revenue!", nameof(OnImpressionTracked));
            revenue = given;
        }

        ImpressionTracked?.Invoke(new TroImpressionData(record.AdUnit ?? "", record.AdNetwork ?? "", revenue, "USD",
            record.InstanceName ?? "", record.Country ?? "", record.Placement ?? "", record.EncryptedCpm ?? ""));
        Log.Debug("Impression Data: " + record.AllData);
        if (string.IsNullOrEmpty(record.AdUnit))
        {
            Log.Warning("AdUnit is NULL or EMPTY!", nameof(OnImpressionTracked));
            return;
        }

        // Banners are counted here; interstitials and rewarded videos are counted in their shown
        // handlers.
        if (record.AdUnit == "banner")
            TroGm.Reporting?.SaveAdWatched(AdFormat.Banner);
        if (string.IsNullOrEmpty(record.AdNetwork))
        {
            Log.Warning("AdNetwork is NULL or EMPTY!", nameof(OnImpressionTracked));
            return;
        }

        // An instance name containing "bidding" in any letter case adds a suffix, so network "x"
        // is reported as "xadvancedbidding".
        var network = record.AdNetwork;
        if (!string.IsNullOrEmpty(record.InstanceName) && record.InstanceName.ToLower(CultureInfo.InvariantCulture).Contains("bidding"))
            network += "advancedbidding";
        // A revenue of 0.0123 is reported as 123.
        TroGm.Reporting?.SaveAdWatched(new ImpressionData("", network, record.AdUnit, 1, revenue * 10000));
        TroGm.Reporting?.UpdateEstimatedAdRevenue(revenue * 10000, record.AdUnit.ToAdFormat());
    }
}
