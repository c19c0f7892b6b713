namespace Glamora.Game.Store.Cabinet;

/// <summary>The changing cabinet that comes down over the player; while it is down only she is drawn.</summary>
public partial class CabinetBehaviour : Component
{
    /// <summary>True exactly while the player stands inside the lowered cabinet.</summary>
    public static new bool Enabled { get; protected set; }

    /// <summary>The cabinet has come down over the player.</summary>
    public static event Action Falled = static () => { };

    /// <summary>The cabinet starts to rise again.</summary>
    public static event Action Closing = static () => { };

    protected static void RaiseFalled()
    {
        Falled();
        Enabled = true;
    }

    protected static void RaiseClosing()
    {
        Closing();
        Enabled = false;
    }
}
