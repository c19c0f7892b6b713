/*
 * Numbers five character types from zero, so Type1 is 0.
 */
namespace Glamora.Game.Story;

public enum CharacterType
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
    Type4 = 3,
    Type5 = 4,
}
