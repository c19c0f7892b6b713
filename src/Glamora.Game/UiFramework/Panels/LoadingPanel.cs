namespace Glamora.Game.UiFramework.Panels;

/// <summary>A plain panel shown while the game gets ready; it always reports that it closed without success.</summary>
public sealed class LoadingPanel : PanelView
{
    public override void Open(PanelParams panelParams)
    {
        base.Open(panelParams);
        IsSuccess = false;
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}
