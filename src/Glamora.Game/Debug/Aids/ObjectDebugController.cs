using Glamora.Game.Foundation;

namespace Glamora.Game.Debug.Aids;

/// <summary>The developers' switch for object debugging; it lives across scene loads.</summary>
public sealed class ObjectDebugController : SingletonBehaviour<ObjectDebugController>
{
    private CameraMixer? _mainCam;

    public bool DebugActiveSwitch { get; init; }

    /// <summary>The layers meant for interaction. Kept for a tool that picks objects under the pointer.</summary>
    public int InteractionLayer { get; init; }

    public static bool DebugActive => InstanceOrNull is { DebugActiveSwitch: true };

    /// <summary>The scene's main camera, found once.</summary>
    public CameraMixer? Camera => _mainCam ??= CameraMixer.Main;

    protected override void OnAwake() => World.Keep(Node);
}
