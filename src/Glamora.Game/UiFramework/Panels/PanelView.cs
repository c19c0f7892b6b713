namespace Glamora.Game.UiFramework.Panels;

/// <summary>
/// A full-screen screen. It closes at once; its opening does not report <see cref="ContentBase.OnOpened"/> unless the panel
/// calls it itself.
/// </summary>
public abstract class PanelView : ContentBase
{
    private PanelParams? _panelParams;

    public PanelParams? Parameters => _panelParams;

    protected TroLog Log { get; } = new(nameof(PanelView), DebugLevels.Info);

    public virtual void Open(PanelParams panelParams)
    {
        Initialize(panelParams);
        InternalActivateContent();
    }

    public void OpenPanel(PanelParams panelParams)
    {
        _panelParams = panelParams;
        Open(panelParams);
    }

    public void ClosePanel()
    {
        Close();
        OnClosed();
    }

    public PanelParams? GetParameters() => _panelParams?.CreateShallowCopy();
}
