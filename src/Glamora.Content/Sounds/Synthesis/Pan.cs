namespace Glamora.Content.Sounds.Synthesis;

/// <summary>Gains of the two channels for a place from -1 (left) to 1 (right), of equal power.</summary>
internal readonly record struct Pan(float Left, float Right)
{
    public static readonly Pan Centre = At(0f);

    public static Pan At(float place)
    {
        var angle = (Math.Clamp(place, -1f, 1f) + 1f) * MathF.PI / 4f;
        return new Pan(MathF.Cos(angle), MathF.Sin(angle));
    }
}
