namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Skirts beyond the plain one, in the hips' space and cut to the same waist.</summary>
public static class Skirts
{
    /// <summary>
    /// A flared skirt like <see cref="Pieces.Skirt"/> with bands of colour round its lower half, each given as heights above
    /// the hem; every band's edges are pairs of rings close together, so that its colour stops sharply.
    /// </summary>
    public static Mesh Banded(float length, float hem, string color, params (float From, float To, string Color)[] bands)
    {
        const float waist = 0.105f, top = 0.1f, gap = 0.002f;
        var bottom = top - length;
        float Flare(float up) => float.Lerp(hem, 0.142f, up / length);
        var middle = length * 0.5f;
        List<(float Radius, float Y)> profile =
        [
            (waist - 0.006f, top - 0.012f), (hem - 0.008f, bottom + 0.004f), (hem - 0.008f, bottom + 0.004f), (hem, bottom), (hem, bottom),
        ];
        foreach (var edge in bands.SelectMany(band => (float[])[band.From, band.To]).Where(edge => edge > gap && edge < middle).Order())
        {
            profile.AddRange([(Flare(edge - gap), bottom + edge - gap), (Flare(edge - gap), bottom + edge - gap)]);
            profile.AddRange([(Flare(edge), bottom + edge), (Flare(edge), bottom + edge)]);
        }

        profile.AddRange([
            (float.Lerp(hem, 0.142f, 0.55f), bottom + middle), (0.138f, top - 0.09f), (waist + 0.004f, top), (waist + 0.004f, top),
            (waist - 0.006f, top - 0.012f)]);
        return Shapes.Lathe([.. profile]).Scaled(1, 1, 0.86f).Paint(p =>
        {
            var up = p.Y - bottom;
            foreach (var band in bands)
            {
                if (up > band.From - gap / 2 && up < band.To - gap / 2)
                    return Color.Hex(band.Color);
            }

            return Color.Hex(color);
        });
    }
}
