namespace Glamora.Game.UiFramework.Panels;

/// <summary>Shows exactly one panel at a time; <see cref="ChangePanel(PanelParams)"/> replaces it.</summary>
public sealed class PanelManager : ContentManagerBase
{
    public PanelView? PreviousPanelView { get; private set; }

    public PanelView? ActivePanelView => (PanelView?)ActiveView;

    protected override TroLog Log { get; } = new(nameof(PanelManager), DebugLevels.Info);

    public ContentBase? Open(string contentType) => Open(new PanelParams(contentType));

    public ContentBase? Open(PanelParams panelParams)
    {
        if (ActiveView is not null)
        {
            Log.Warning(ActiveView.ContentType + " is ALREADY opened. Close it or use ChangePanel");
            return null;
        }

        Log.Debug("Opening Panel: " + panelParams.ContentType);
        if (Initialize(panelParams) is null)
            return null;
        ActivePanelView!.OpenPanel(panelParams);
        return ActivePanelView;
    }

    public void ChangePanel(string contentType) => ChangePanel(new PanelParams(contentType));

    /// <summary>With a panel open, it closes now and the new one opens one fixed step of real time later.</summary>
    public void ChangePanel(PanelParams panelParams)
    {
        if (ActiveView is not null && ActiveView.ContentType == panelParams.ContentType)
            return;

        Log.Debug("Changing Panel To: " + panelParams.ContentType);
        CloseAndDo(() => Open(panelParams));
    }

    public PanelView? GetPanelView(string contentType) =>
        Definitions.TryGetValue(contentType, out var view)
            ? view as PanelView
            : throw new ArgumentException($"Content type {contentType} is not defined as a panel!", nameof(contentType));

    /// <summary>Closes the active panel at once; the manager's <see cref="ContentManagerBase.Closed"/> comes before this returns.</summary>
    public override void Close()
    {
        base.Close();
        if (ActivePanelView is not { } panel)
            return;

        Log.Debug("Closing Panel: " + panel.ContentType);
        panel.Close();
        panel.OnClosed();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActivePanelView is { } panel)
        {
            PreviousPanelView = panel;
            Log.Debug("Panel Closed: " + panel.ContentType);
        }

        base.ContentClosed(isSuccess);
    }
}
