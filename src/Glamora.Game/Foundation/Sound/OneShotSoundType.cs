/*
 * Selects a clip in SoundManager. The numbers are explicit and do not follow the names:
 * TakeRating1 is 8, but TakeRating2 is 11.
 */
namespace Glamora.Game.Foundation.Sound;

/// <summary>The sound effects.</summary>
public enum OneShotSoundType
{
    Test = 0,
    TabSwitch = 1,
    FortuneWheel = 2,
    TakeItem = 3,
    CabinIn = 4,
    CountDown = 5,
    CheeringForRivals = 6,
    GiveRating = 7,
    TakeRating1 = 8,
    DyeHair = 9,
    CheeringForPlayer = 10,
    TakeRating2 = 11,
    TakeRating3 = 12,
    TakeRating4 = 13,
    CabinOut = 14,
    PhotoTaken = 15,
    FortuneWheelShort = 16,
}
