namespace Glamora.Game.Outfits.Scoring;

/// <summary>The race up the end-game stairs, which takes the round's scoring records once the podium is done.</summary>
public interface IStairRace
{
    /// <summary>Lays out one racer per record after <paramref name="delay"/> seconds of real time.</summary>
    void Initialize(List<PointsData> pointsData, float delay);
}
