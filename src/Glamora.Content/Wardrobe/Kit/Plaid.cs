namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Woven checks painted on a shape by where each point lies: bands round it crossed with bands up it.</summary>
public static class Plaid
{
    /// <summary>
    /// The colour of a check at a point: <paramref name="ground"/> where neither band runs, <paramref name="over"/> where one
    /// does, and <paramref name="cross"/> where both cross; <paramref name="step"/> is the check's size in metres.
    /// </summary>
    public static Color At(Vector3 p, float step, string ground, string over, string cross)
    {
        var round = MathF.Atan2(p.X, p.Z) * 0.13f / step;
        var up = p.Y / step;
        var across = Math.Abs(round - MathF.Floor(round) - 0.5f) < 0.18f;
        var along = Math.Abs(up - MathF.Floor(up) - 0.5f) < 0.18f;
        return Color.Hex(across && along ? cross : across || along ? over : ground);
    }
}
