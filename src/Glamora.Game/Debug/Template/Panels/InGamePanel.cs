namespace Glamora.Game.Debug.Template.Panels;

/// <summary>The template loop's panel while a level plays: the level's own screen does the rest.</summary>
public sealed class InGamePanel : PanelView
{
    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}
