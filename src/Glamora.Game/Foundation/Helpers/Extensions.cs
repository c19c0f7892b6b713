namespace Glamora.Game.Foundation.Helpers;

/// <summary>Quadratic curves through a start, a control point and an end.</summary>
public static class Extensions
{
    /// <summary>The point at <paramref name="t"/>, which is not clamped.</summary>
    public static Vector3 GetQuadraticPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    /// <summary>The curve's length along <paramref name="sphereCount"/> chords; 0 for no chords.</summary>
    public static float GetQuadraticDistance(Vector3 p0, Vector3 p1, Vector3 p2, int sphereCount)
    {
        if (sphereCount <= 0)
            return 0;
        var length = 0f;
        var previous = p0;
        for (var i = 1; i <= sphereCount; i++)
        {
            var point = i == sphereCount ? p2 : GetQuadraticPosition(i / (float)sphereCount, p0, p1, p2);
            length += Vector3.Distance(previous, point);
            previous = point;
        }

        return length;
    }
}
