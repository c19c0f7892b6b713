using Glamora.Engine.Cameras;
using Glamora.Game.Store.Aisles;

namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// Quiets the floor ring of an item whose rack stands well ahead of or behind the girl that the camera follows, so that the
/// rings of the rack she stands at read clearly and those of the rack before or behind it, which the camera sees between
/// the forms, stay faint until she walks towards them.
/// </summary>
public sealed class RingDimmer : Component
{
    /// <summary>
    /// Metres ahead or behind within which a ring shows in full: her own rack's circles, as she comes up to them from the
    /// walkway or from the other rack of the pair.
    /// </summary>
    public const float Near = 2f;

    /// <summary>
    /// Metres past <see cref="Near"/> over which a ring fades to <see cref="Faint"/>: the other rack of a pair, a rack's
    /// spacing away, is faint while she stands at her own.
    /// </summary>
    public const float Fade = 1f;

    /// <summary>How much of a far ring still shows, so that she can find a rack's circles from the next one.</summary>
    public const float Faint = 0.35f;

    private Renderer? _ring;
    private Node? _followed;
    private Node? _her;

    /// <summary>How much of the ring shows now.</summary>
    public float Shown => _ring?.Alpha ?? 1f;

    /// <summary>How much of a ring shows at <paramref name="depth"/> metres ahead of or behind her.</summary>
    public static float Alpha(float depth)
    {
        var past = (MathF.Abs(depth) - Near) / Fade;
        return past <= 0f ? 1f : MathF.Max(Faint, 1f - (past * (1f - Faint)));
    }

    protected override void OnFrame()
    {
        // The ring's picture stays as it is, shared by every idle ring; only its quad's tint fades, so they still draw together.
        _ring ??= Node.Get<Renderer>();
        if (_ring is null)
            return;

        // The store camera follows a place framed about her; the girl herself is that framing's target. Looked up again
        // only when the live camera follows something else.
        var followed = CameraMixer.Main?.Live?.Follow;
        if (followed != _followed)
            (_followed, _her) = (followed, followed?.Get<RackFraming>()?.Target ?? followed);

        _ring.Alpha = _her is null ? 1f : Alpha(Node.Position.Z - _her.Position.Z);
    }
}
