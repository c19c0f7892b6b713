namespace Glamora.Playtest.Bench;

/// <summary>What the game shows in a frame, as the benchmark sorts its frames.</summary>
public enum BenchPhase
{
    /// <summary>Anything that no figure is kept for: the roulette, the stations, the walk between scenes.</summary>
    Other,

    /// <summary>The splash, or a loading screen over whatever loads behind it.</summary>
    Loading,

    Menu,

    /// <summary>Walking in the store during the round: the stick held and the player on the move.</summary>
    Store,

    Podium,

    /// <summary>The stair race, from its start to its settlement.</summary>
    Stairs,
}
