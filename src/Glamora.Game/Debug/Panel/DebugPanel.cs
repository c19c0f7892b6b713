namespace Glamora.Game.Debug.Panel;

/// <summary>Opens and closes the debug panel with F1. The look builds its rows again on every opening, so values are fresh.</summary>
public sealed class DebugPanel : Component
{
    public const Key ToggleKey = Key.F1;

    /// <summary>The panel's window, hidden while closed; the look builds it hidden.</summary>
    public required Node Window { get; init; }

    /// <summary>Fills the window with the rows of the current pages.</summary>
    public required Action<IReadOnlyList<DebugOptionGroup>> Fill { get; init; }

    /// <summary>Where the rows come from: every registered page unless a look wants only some.</summary>
    public Func<IReadOnlyList<DebugOptionGroup>> Groups { get; init; } = DebugOptionPages.Groups;

    public bool IsOpen => Window.Active;

    public void Open()
    {
        Fill(Groups());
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

    protected override void OnCreated() => DebugOptionPages.Changed += Refill;

    protected override void OnDestroyed() => DebugOptionPages.Changed -= Refill;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(ToggleKey))
            Toggle();
    }

    private void Refill()
    {
        if (IsOpen)
            Fill(Groups());
    }
}
