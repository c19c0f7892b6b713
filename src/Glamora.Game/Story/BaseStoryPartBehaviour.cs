namespace Glamora.Game.Story;

/// <summary>
/// One part of a story: its steps in order, played one after the other. The only thing handed from a step to the next is
/// one number, the option the player chose or the vote of the round.
/// </summary>
public sealed class BaseStoryPartBehaviour : Component
{
    private int _stepIndex;
    private int _previousSelectedPlayerOption;
    private StoryLevelBehaviour? _level;
    private List<StoryCharacterOutfitController> _storyCharacters = [];

    public required IReadOnlyList<BaseStoryStepBehaviour> Steps { get; init; }

    public required PlayerBehaviour Player { get; init; }

    /// <summary>Equals the id of the part's card in the story menu.</summary>
    public required int StoryPartId { get; init; }

    public bool IsPlayerStory { get; init; }

    /// <summary>The speaker title of the player's own lines.</summary>
    public required string ActorName { get; init; }

    /// <summary>Where the interstitial chest falls while no round is on.</summary>
    public required Node InterstitialChestTransform { get; init; }

    /// <summary>Where the player stands when the part begins.</summary>
    public Node? PlayerStartSpot { get; init; }

    /// <summary>The part's own room; the level hides the rooms of the other parts.</summary>
    public Node? Set { get; init; }

    public StoryLevelBehaviour Level => _level ?? throw new InvalidOperationException("The part has not been initialised.");

    /// <summary>The level's story camera; none before the level has taken the part.</summary>
    public VirtualCamera? StoryCamera => _level?.StoryCamera;

    /// <summary>The photo of the player's outfit, from the end of the round on; none before.</summary>
    public Sprite? PlayerSnapshot { get; private set; }

    public IReadOnlyList<StoryCharacterOutfitController> StoryCharacters => _storyCharacters;

    public void SetSnapshot(Sprite snapshot) => PlayerSnapshot = snapshot;

    public void Initialize(StoryLevelBehaviour level)
    {
        _level = level;
        if (PlayerStartSpot is { } spot)
        {
            Player.Movement.ToggleCharacterController(false);
            Player.Node.Position = spot.Position;
            Player.Node.Rotation = spot.Rotation;
        }
    }

    public void InitializeCharacters()
    {
        _storyCharacters = Node.FindAllInChildren<StoryCharacterOutfitController>(includeInactive: true);
        foreach (StoryCharacterOutfitController character in _storyCharacters)
        {
            character.Init();
        }
    }

    /// <summary>Plays the next step; it is also every step's completion.</summary>
    public void PlayNextStep()
    {
        if (_stepIndex >= Steps.Count)
        {
            if (!PlayerData.Instance.PlayedStories.Contains(StoryPartId))
            {
                PlayerData.Instance.PlayedStories.Add(StoryPartId);
            }

            Level.OnStoryEnd();
            return;
        }

        if (_stepIndex > 0)
        {
            BaseStoryStepBehaviour previous = Steps[_stepIndex - 1];
            _previousSelectedPlayerOption = previous.SelectedArgument;
            previous.Dispose();
        }

        BaseStoryStepBehaviour step = Steps[_stepIndex];
        step.Initialize(this, () => step.Execute(_previousSelectedPlayerOption), PlayNextStep);
        _stepIndex++;
    }

    /// <summary>From the part's room to the store's door for the round.</summary>
    internal void SendPlayerToStore()
    {
        Player.Movement.ToggleCharacterController(false);
        Player.Node.Position = Player.DefaultSpawnPoint.Position;
        Player.Node.Rotation = Player.DefaultSpawnPoint.Rotation;
        Player.Movement.ToggleCharacterController(true);
        Player.EnableMovement();
    }
}
