namespace Glamora.Content.Animations;

/// <summary>
/// The seat that every sitting clip sits her on, measured from her root: a chair seen by a station or a story scene
/// puts its seat this high, centred this far behind the spot where she stands before she sits.
/// </summary>
public static class DollSeat
{
    /// <summary>The top of the seat above the floor, in metres, as the salon chair and the make-up stool have it; low enough that her feet rest flat.</summary>
    public const float Height = 0.5f;

    /// <summary>How far her hips are behind her root when she sits, in metres; her feet stay near the root.</summary>
    public const float Behind = 0.34f;

    /// <summary>The hips' offset from their rest that sits her on the seat.</summary>
    public static Vector3 HipsOffset { get; } = new(0, Height + DollSkeleton.SeatedHips - DollSkeleton.HipsHeight, -Behind);

    /// <summary>Her feet on the floor just in front of the seat, a little apart.</summary>
    public static Stance Feet { get; } = Stance.Apart(0.085f, z: 0.04f);
}
