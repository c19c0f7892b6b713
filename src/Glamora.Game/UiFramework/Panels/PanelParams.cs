namespace Glamora.Game.UiFramework.Panels;

/// <summary>A request to show a full-screen panel.</summary>
public class PanelParams : ContentParams
{
    public PanelParams()
    {
    }

    public PanelParams(string contentType)
        : base(contentType)
    {
    }

    /// <summary>The callbacks are shared with the copy.</summary>
    public PanelParams CreateShallowCopy() => (PanelParams)MemberwiseClone();
}
