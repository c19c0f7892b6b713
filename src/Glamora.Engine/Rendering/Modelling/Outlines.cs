using SkiaSharp;

namespace Glamora.Engine.Rendering.Modelling;

/// <summary>Closed outlines for <see cref="Shapes.Extrude"/> and <see cref="Shapes.Flat"/>.</summary>
public static class Outlines
{
    /// <summary>A smooth loop through the points.</summary>
    public static (float X, float Y)[] Smooth(params (float X, float Y)[] points) =>
        [.. Geometry.Spline([.. points.Select(p => new Vector4(p.X, p.Y, 0, 0))], closed: true).SkipLast(1).Select(p => (p.X, p.Y))];

    /// <summary>The first contour of SVG path data, scaled. As in SVG, its y runs down; the result's runs up.</summary>
    public static (float X, float Y)[] Path(string data, float scale = 1)
    {
        const int samples = 240;
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}");
        using var measure = new SKPathMeasure(path, true, 1000 / MathF.Max(path.Bounds.Width, path.Bounds.Height));
        return [.. Enumerable.Range(0, samples)
            .Select(i => measure.GetPosition(measure.Length * i / samples))
            .Select(point => (point.X * scale, -point.Y * scale))];
    }

    public static (float X, float Y)[] Ellipse(float radiusX, float radiusY) =>
        Loop(64, turn => (radiusX * float.SinPi(turn), radiusY * float.CosPi(turn)));

    /// <summary>A star with one tip straight up; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static (float X, float Y)[] Star(float radius, int tips = 5, float waist = 0.5f) => Loop(2 * tips, turn =>
    {
        var reach = (int)MathF.Round(turn * tips) % 2 == 0 ? radius : radius * waist;
        return (reach * float.SinPi(turn), reach * float.CosPi(turn));
    });

    public static (float X, float Y)[] Heart(float radius) => Loop(64, turn => (
        radius * MathF.Pow(float.SinPi(turn), 3),
        radius / 16 * (2.5f + 13 * float.CosPi(turn) - 5 * float.CosPi(2 * turn) - 2 * float.CosPi(3 * turn) - float.CosPi(4 * turn))));

    public static (float X, float Y)[] Flower(float radius, int petals = 5) => Loop(petals * 12, turn =>
    {
        var reach = radius * (0.55f + 0.45f * MathF.Sqrt(MathF.Abs(float.CosPi(turn * petals / 2))));
        return (reach * float.SinPi(turn), reach * float.CosPi(turn));
    });

    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius) =>
        [.. Enumerable.Range(0, 36).Select(i =>
        {
            var corner = i / 9;
            var (sin, cos) = float.SinCosPi((corner + i % 9 / 8f) / 2);
            return ((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius) + radius * cos,
                (corner < 2 ? 1 : -1) * (height / 2 - radius) + radius * sin);
        })];

    /// <summary>A doorway with a round top, standing on y = 0.</summary>
    public static (float X, float Y)[] Arch(float width, float height) =>
    [
        (width / 2, 0),
        .. Enumerable.Range(0, 33).Select(i => (width / 2 * float.CosPi(i / 32f), height - width / 2 * (1 - float.SinPi(i / 32f)))),
        (-width / 2, 0),
    ];

    private static (float X, float Y)[] Loop(int count, Func<float, (float, float)> pointAtHalfTurns) =>
        [.. Enumerable.Range(0, count).Select(i => pointAtHalfTurns(2f * i / count))];
}
