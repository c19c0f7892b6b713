namespace Glamora.Content.Sounds.Synthesis;

/// <summary>A sine read from a table, fast enough for the dozens of partials that a loop needs.</summary>
internal static class Wave
{
    private const int Size = 4096;

    private static readonly float[] Table = Build();

    /// <summary>The sine of a phase given in whole turns.</summary>
    public static float Sine(double turns)
    {
        var fraction = turns - (long)turns;
        var at = (fraction < 0 ? fraction + 1 : fraction) * Size;
        var index = (int)at;
        var t = (float)(at - index);
        return Table[index] + (Table[index + 1] - Table[index]) * t;
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (var i = 0; i <= Size; i++)
            table[i] = MathF.Sin(i * MathF.Tau / Size);
        return table;
    }
}
