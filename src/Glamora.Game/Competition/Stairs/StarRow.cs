namespace Glamora.Game.Competition.Stairs;

/// <summary>Where the stars of a row stand, in the row's own x.</summary>
public static class StarRow
{
    /// <summary>
    /// The x of the star at <paramref name="fromLast"/> places from the end of the list: odd rows are centred, even ones sit
    /// half a spacing to the left.
    /// </summary>
    public static float LocalX(int count, float spacing, int fromLast)
    {
        float first = (count % 2 == 1 ? spacing / 2f : 0f) - (count * spacing / 2f);
        return first + (fromLast * spacing);
    }
}
