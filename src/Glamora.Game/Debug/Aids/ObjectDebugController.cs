using Glamora.Game.Foundation;

namespace Glamora.Game.Debug.Aids;

/// <summary>
/// The developers' switch for object debugging; it lives across scene loads. While it is on, a press on a girl prints
/// her own log of states and walks.
/// </summary>
public sealed class ObjectDebugController : SingletonBehaviour<ObjectDebugController>
{
    /// <summary>Pixels from a girl's middle within which a press picks her.</summary>
    public const float PickRadius = 60f;

    /// <summary>Metres above her feet that count as her middle.</summary>
    private const float MiddleHeight = 0.9f;

    private Camera? _mainCam;

    public bool DebugActiveSwitch { get; init; }

    /// <summary>The layers meant for interaction. Kept for a tool that picks objects by their colliders.</summary>
    public LayerMask InteractionLayer { get; init; } = LayerMask.Everything;

    public static bool DebugActive => InstanceOrNull is { DebugActiveSwitch: true };

    /// <summary>The scene's main camera, found again once the one kept has gone with its scene.</summary>
    public Camera? Camera => _mainCam.IsAlive() && _mainCam!.Enabled ? _mainCam : _mainCam = Camera.Main;

    /// <summary>The girl whose middle appears nearest to a pixel, within <see cref="PickRadius"/>; null when none does.</summary>
    public CharacterBase? CharacterAt(Vector2 pixel)
    {
        if (Camera is not { } camera)
            return null;
        CharacterBase? nearest = null;
        var best = PickRadius;
        foreach (var character in World.FindAll<CharacterBase>())
        {
            var seen = camera.WorldToScreen(character.Node.Position + new Vector3(0f, MiddleHeight, 0f));
            var distance = Vector2.Distance(new Vector2(seen.X, seen.Y), pixel);
            if (seen.Z > 0f && distance <= best)
                (nearest, best) = (character, distance);
        }

        return nearest;
    }

    protected override void OnAwake() => World.Keep(Node);

    protected override void OnFrame()
    {
        if (DebugActiveSwitch && Pointer.WentDown)
            CharacterAt(Pointer.Position)?.Debugger?.Print();
    }
}
