namespace Glamora.Game.Competition.Levels;

/// <summary>A 32-bit xorshift generator. Saved levels rebuild their stores from it, so its sequence must never change.</summary>
public struct XorShift(uint seed)
{
    private uint _randomIndex = Step(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        ulong scaled = (ulong)_randomIndex * (uint)(max - min);
        _randomIndex = Step(_randomIndex);
        return min + (int)(scaled >> 32);
    }

    private static uint Step(uint x)
    {
        x ^= x << 13;
        x ^= x >> 17;
        return x ^ (x << 5);
    }
}
