using Glamora.Content.Screens.Debug;
using Glamora.Game.Debug.Options;
using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Debug;

/// <summary>The developer aids of a run started with --debug: the tagged logger and the panel behind F1.</summary>
public static class DebugTools
{
    public static void Install()
    {
        TroLog.IsDebugModeOn = true;
        World.Keep(DebugPanelScreen.Build().Node);
        DebugOptionPages.Register(DebugOptions.Current);
    }
}
