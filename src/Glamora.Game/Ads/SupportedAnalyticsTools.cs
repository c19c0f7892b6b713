/*
 * Lists the analytics tools, with one member pinned to 0.
 */
namespace Glamora.Game.Ads;

public enum SupportedAnalyticsTools
{
    EngineAnalytics = 0,
}
