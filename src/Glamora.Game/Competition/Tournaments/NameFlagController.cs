/*
 * Draws from a pool that is a shuffled copy of NameFlagDictionary: each draw takes one flag out
 * and picks one of its names at random. The pool is filled on awake, at the end of a tournament,
 * before opponents are set up in fake multiplayer, and when a draw finds it empty.
 */
namespace Glamora.Game.Competition.Tournaments;

/// <summary>Deals the opponents a flag and a name, using each flag once in a deal.</summary>
public sealed class NameFlagController : SingletonBehaviour<NameFlagController>
{
    private readonly Dictionary<Sprite, NameList> _shuffledNameFlagDictionary = [];

    public required NameFlagDictionary NameFlagDictionary { get; init; }

    public (Sprite Flag, string Name) GetRandomInfo()
    {
        // With three flags, the fourth draw fills the pool again and may repeat one of the first
        // three.
        if (_shuffledNameFlagDictionary.Count == 0)
        {
            SetShuffledDictionary();
        }

        (Sprite flag, NameList list) = _shuffledNameFlagDictionary.GetRandomElement();
        _shuffledNameFlagDictionary.Remove(flag);
        return (flag, list.Names.GetRandomElement());
    }

    public Sprite? GetFlagByName(string? flagName) => NameFlagDictionary.Keys.FirstOrDefault(flag => flag.Name == flagName);

    protected override void OnAwake()
    {
        World.Keep(Node);
        SetShuffledDictionary();
        TournamentController.TournamentEnded += SetShuffledDictionary;
        FakeMultiplayerController.OpponentsInitializeStarted += FakeMultiplayerControllerOnOpponentsInitializeStarted;
    }

    protected override void OnDestroyed()
    {
        TournamentController.TournamentEnded -= SetShuffledDictionary;
        FakeMultiplayerController.OpponentsInitializeStarted -= FakeMultiplayerControllerOnOpponentsInitializeStarted;
    }

    private void FakeMultiplayerControllerOnOpponentsInitializeStarted()
    {
        if (GameConfig.FakeMultiplayer)
        {
            SetShuffledDictionary();
        }
    }

    private void SetShuffledDictionary()
    {
        _shuffledNameFlagDictionary.Clear();
        foreach ((Sprite flag, NameList list) in NameFlagDictionary)
        {
            // NameList copies the names, so the pool shares no list with NameFlagDictionary.
            _shuffledNameFlagDictionary.Add(flag, new NameList(list.Names));
        }

        _shuffledNameFlagDictionary.Shuffle();
    }
}
