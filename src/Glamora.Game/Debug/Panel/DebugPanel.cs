namespace Glamora.Game.Debug.Panel;

/// <summary>Opens and closes the debug panel with F1. The look builds its rows again on every opening, so values are fresh.</summary>
public sealed class DebugPanel : Component
{
    public const Key ToggleKey = Key.F1;

    /// <summary>The panel's window, hidden while closed.</summary>
    public required Node Window { get; init; }

    /// <summary>Fills the window with the rows of the current pages.</summary>
    public required Action<IReadOnlyList<DebugOptionGroup>> Fill { get; init; }

    public bool IsOpen => Window.Active;

    public void Open()
    {
        Fill(DebugOptionPages.Groups());
        Window.Active = true;
    }

    public void Close() => Window.Active = false;

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnCreated()
    {
        Window.Active = false;
        DebugOptionPages.Changed += Refill;
    }

    protected override void OnDestroyed() => DebugOptionPages.Changed -= Refill;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(ToggleKey))
            Toggle();
    }

    private void Refill()
    {
        if (IsOpen)
            Fill(DebugOptionPages.Groups());
    }
}
