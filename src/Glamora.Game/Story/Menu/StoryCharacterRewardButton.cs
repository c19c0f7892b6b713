namespace Glamora.Game.Story.Menu;

/// <summary>Opens a story character for a rewarded video.</summary>
public sealed class StoryCharacterRewardButton : Component, IRewardedSucceed
{
    public required StoryCharacterButtonElement CharacterButton { get; init; }

    /// <summary>The character's lock, which this button lifts.</summary>
    public Node? Lock { get; init; }

    public void OnRewardedSucceed()
    {
        if (!CharacterButton.IsOpened)
        {
            PlayerData.Instance.OpenedStoryCharacters.Add(CharacterButton.CharacterID);
        }

        // Off and on, so that the button's own enable logic runs again.
        CharacterButton.Node.Active = false;
        CharacterButton.Node.Active = true;
        Lock?.Active = false;
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        if (CharacterButton.IsOpened)
        {
            Lock?.Active = false;
            Node.Active = false;
        }
    }
}
