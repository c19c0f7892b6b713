namespace Glamora.Game.Competition.RoundPopups;

/// <summary>Covers the screen, and pauses the level, while an ad or a popup is being prepared.</summary>
public sealed class LoadingOverlay : OverlayView
{
    public override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        GameController.InstanceOrNull?.CurrentLevel?.Pause(RoundPauseReason.PleaseWaitOverlay);
    }

    public override void Close()
    {
        base.Close();
        GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.PleaseWaitOverlay);
    }
}
