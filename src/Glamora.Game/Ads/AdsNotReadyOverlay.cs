namespace Glamora.Game.Ads;

/// <summary>Tells the player that no rewarded video is there just now; its message and close button are the screen's.</summary>
public sealed class AdsNotReadyOverlay : OverlayView;
