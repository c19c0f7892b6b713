namespace Glamora.Game.Ads;

/// <summary>The social network's advertiser-tracking switch, which only a device with a tracking prompt has.</summary>
public static class AdTrackingNativeBridge
{
    public static void SetAdvertiserTrackingEnabled(bool value)
    {
        _ = value;
        Log.Info("This method only works on real iOS device.");
        Log.Info("This method only works on real iOS device.");
    }
}
