namespace Glamora.Engine.Mathematics;

/// <summary>The random source for everything that need not repeat with a level's seed. The host may seed it.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;
    private static Random _source = new();

    /// <summary>0 to 1, both included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Excludes <paramref name="max"/>; equal ends give that value.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
