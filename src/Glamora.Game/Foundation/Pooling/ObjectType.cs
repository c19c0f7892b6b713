/*
 * Keys that say which kind of node a PooledObject's template builds. No numbers are written out,
 * so each member's value is its position, from ChristmasRightAnkle at 0 to HorizontalIndicator at
 * 22.
 */
namespace Glamora.Game.Foundation.Pooling;

/// <summary>The kinds of node that <see cref="ObjectPoolManager"/> can keep ready.</summary>
public enum ObjectType
{
    ChristmasRightAnkle,
    ChristmasLeftAnkle,
    ChristmasLeftShoe,
    ChristmasRightShoe,
    FootballHair,
    FootballLeftShoe,
    FootballRightShoe,
    BoxingLeftShoe,
    BoxingRightShoe,
    BoxingLeftAnkle,
    BoxingRightAnkle,
    BoxingLeftGlove,
    BoxingRightGlove,
    BoxingHair,
    TennisRacket,
    TennisSkirt,
    TennisLeftShoe,
    TennisRightShoe,
    TennisHair,
    BasketBallHair,
    BasketBallLeftShoe,
    BasketBallRightShoe,
    HorizontalIndicator,
}
