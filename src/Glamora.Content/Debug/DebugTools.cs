using Glamora.Content.Screens.Debug;
using Glamora.Game.Debug.Aids;
using Glamora.Game.Debug.Options;
using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Debug;

/// <summary>
/// The developer aids of a run started with --debug: the tagged logger, the panel behind F1, and the object debugging
/// switch, on, so that a press on a girl prints her log.
/// </summary>
public static class DebugTools
{
    public static void Install()
    {
        TroLog.IsDebugModeOn = true;
        World.Keep(DebugPanelScreen.Build().Node);
        DebugOptionPages.Register(DebugOptions.Current);
        World.Keep(new Node(nameof(ObjectDebugController)).Having(new ObjectDebugController { DebugActiveSwitch = true }));
    }
}
