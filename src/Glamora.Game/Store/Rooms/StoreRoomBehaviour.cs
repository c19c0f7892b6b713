/*
 * Dresses a department room from two lists searched by slot: StoreSprite for the floor and wall
 * colour, the inherited SignTypes for the label and sign. BaseStoreBehaviour calls
 * SetGroundTexture on all its rooms first, then Initialize on each as it adds the aisle.
 */
namespace Glamora.Game.Store.Rooms;

/// <summary>A room of a department: its floor, walls, sign and label take the look of the department's slot.</summary>
public partial class StoreRoomBehaviour : RoomBehaviour
{
    public event Action? PlayerEnter;

    public event Action? PlayerExit;

    public required IReadOnlyList<StoreTextureType> StoreSprite { get; init; }

    public required MeshRenderer GroundRenderer { get; init; }

    public Text? OutfitSlotTypeText { get; init; }

    public SignBehaviour? SignBehaviour { get; init; }

    public override void Initialize(OutfitSlotType slot)
    {
        base.Initialize(slot);
        var sign = SignFor(slot);
        SignBehaviour?.Initialize(sign.Sprite, sign.SignColor);
    }

    public void SetGroundTexture(OutfitSlotType slot)
    {
        // Without a label the right side is not evaluated, so a missing sign entry throws only
        // later, in Initialize.
        OutfitSlotTypeText?.Value = SignFor(slot).SignText;
        GroundRenderer.Texture = LookFor(slot).StoreTexture;
        SetWallColor(slot);
    }

    public void SetWallColor(OutfitSlotType slot)
    {
        var color = LookFor(slot).RoomColor;
        // Inactive walls are included, so one that is switched on later already has the colour.
        foreach (var wall in Node.FindAllInChildren<WallBehaviour>(includeInactive: true))
        {
            wall.Color = color;
        }
    }

    // The carpet keeps the template's scale in a department room.
    protected override void OnCreated() => HookRoomTrigger();

    protected void RaisePlayerEnter() => PlayerEnter?.Invoke();

    protected void RaisePlayerExit() => PlayerExit?.Invoke();

    /// <summary>
    /// Throws when StoreSprite has no entry for the slot; of duplicates the first wins.
    /// </summary>
    private StoreTextureType LookFor(OutfitSlotType slot) => StoreSprite.First(look => look.SlotType == slot);

    partial void HookRoomTrigger();
}
