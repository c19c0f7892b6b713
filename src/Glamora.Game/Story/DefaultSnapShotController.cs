namespace Glamora.Game.Story;

/// <summary>Dresses a doll for a picture of a story character. Nothing in the game calls it.</summary>
public sealed class DefaultSnapShotController : Component
{
    public Camera? SnapshotCamera { get; init; }

    public IReadOnlyList<OutfitController> CharacterTypes { get; init; } = [];

    public StoryCharacterSO? StoryCharacterSo { get; init; }

    public void WearItem(Item item, OutfitController character)
    {
        if (item != Item.None)
        {
            character.WearItem(item);
        }
    }

    public void TakeDefaultSnapshot()
    {
    }
}
