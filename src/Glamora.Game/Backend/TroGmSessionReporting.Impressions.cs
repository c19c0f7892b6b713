/*
 * Sums ad impressions per network and format, and keeps plain counters and revenue estimates per
 * format beside them. Each impression passes through Merge into the in-memory aggregate, which is
 * then written whole to the preferences, so the stored text follows the memory. The outbox report
 * sends that stored text, while the legacy report sends the counters and estimates; both clear the
 * aggregate.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>The impression aggregate and the older per-format counters.</summary>
public sealed partial class TroGmSessionReporting
{
    public void SaveAdWatched(ImpressionData impressionData)
    {
        Merge(impressionData);
        // Lines are written in the order in which their keys first appeared. Each key in the order
        // list must exist in the dictionary, or this lookup throws.
        var container = new ImpressionDataContainer { ImpressionDataList = _impressionOrder.ConvertAll(key => _impressionDataCollection[key]) };
        RawImpressionData = JsonConvert.SerializeObject(container);
    }

    public void SaveAdWatched(AdFormat adFormat)
    {
        string format;
        switch (adFormat)
        {
            case AdFormat.Banner:
                format = "banner";
                _bannerCountInCurrentSession++;
                break;
            case AdFormat.Interstitial:
                format = "interstitial";
                _interstitialCountInCurrentSession++;
                break;
            case AdFormat.RewardedVideo:
                format = "rewarded_video";
                _rewardedCountInCurrentSession++;
                break;
            default:
                _log.Error("Enter a valid AdFormat! Current AdFormat: " + adFormat);
                return;
        }

        // An unknown format has already returned, so it changes neither a counter nor the
        // aggregate.
        SaveAdWatched(new ImpressionData("", "NaN", format, 1, 0));
        _log.Debug("Ad Watch is count");
    }

    public void UpdateEstimatedAdRevenue(double revenue, AdFormat adFormat)
    {
        if (!TroGm.GameSettings.LegacyMarketingEnabled)
        {
            _log.Debug("Can not update estimated ad revenues because legacy marketing is not enabled!");
            return;
        }

        switch (adFormat)
        {
            case AdFormat.RewardedVideo: _estimatedRewardedRevenue += revenue; break;
            case AdFormat.Interstitial: _estimatedInterstitialRevenue += revenue; break;
            case AdFormat.Banner: _estimatedBannerRevenue += revenue; break;
            // Other formats change no sum, so they skip the log line below as well.
            default: return;
        }

        _log.Debug($"Updated estimated ad revenue for {adFormat} by {revenue.ToString(CultureInfo.InvariantCulture)}");
    }

    private void Merge(ImpressionData line)
    {
        var key = line.AdNetwork + "_" + line.AdUnitFormat;
        if (_impressionDataCollection.TryGetValue(key, out var stored))
        {
            // A stored WatchCount of 2 and an incoming 1 give 3. The other fields stay as the
            // first line had them, and the key keeps its place in the order.
            _impressionDataCollection[key] = stored with
            {
                WatchCount = stored.WatchCount + line.WatchCount,
                AdRevenue = stored.AdRevenue + line.AdRevenue,
            };
            return;
        }

        _impressionDataCollection[key] = line;
        // Reached for new keys alone, so the order list holds each key once and no line is
        // serialized twice.
        _impressionOrder.Add(key);
    }

    private void ReportLegacySession()
    {
        if (TroGm.PlayerId == 0)
        {
            _log.Warning("Trovak GM is NOT initialized yet!");
            return;
        }

        var duration = Duration;
        // Returns before anything is reset, so counters and impressions wait for a report that has
        // time to go with them.
        if (duration <= 0)
        {
            _log.Error("Duration can NOT be lower than 1!");
            return;
        }

        // Revenue sums keep their fractions until here; the cast drops them, so 1.9 is sent as 1.
        var form = TroGm.CreateRequest()
            .Add("playerId", TroGm.PlayerId.ToString(CultureInfo.InvariantCulture))
            .Add("duration", Text(duration))
            .Add("rewardedWatched", Text(_rewardedCountInCurrentSession))
            .Add("interstitialWatched", Text(_interstitialCountInCurrentSession))
            .Add("bannerWatched", Text(_bannerCountInCurrentSession))
            .Add("estBannerRevenue", Text((int)_estimatedBannerRevenue))
            .Add("estInterstitialRevenue", Text((int)_estimatedInterstitialRevenue))
            .Add("estRewardedRevenue", Text((int)_estimatedRewardedRevenue));
        TroGm.Post("/updateSession", form);

        // The form already holds these values as text, so the reset cannot alter the request.
        // ClearAggregate also zeroes Duration.
        _rewardedCountInCurrentSession = _interstitialCountInCurrentSession = _bannerCountInCurrentSession = 0;
        _estimatedBannerRevenue = _estimatedInterstitialRevenue = _estimatedRewardedRevenue = 0;
        ClearAggregate();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
