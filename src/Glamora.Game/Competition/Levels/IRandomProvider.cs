namespace Glamora.Game.Competition.Levels;

/// <summary>A seeded generator, for every shuffle and pick that must repeat with the level's seed.</summary>
public interface IRandomProvider
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    int GetRandomInt(int min, int max);

    void InitState(uint seed);
}
