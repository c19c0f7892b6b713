namespace Glamora.Game.Outfits.Wearing;

/// <summary>
/// An attach-point shape with a plain and a swaying version. A character wears the swaying one, kept clear of her body;
/// a mannequin, which does not move, keeps the plain one.
/// </summary>
public sealed class ClothAccessory : Component
{
    public required Node ClothObject { get; init; }

    public required Node Accessory { get; init; }

    public required ICloth Cloth { get; init; }

    public void EnableCloth()
    {
        ClothObject.Active = true;
        Accessory.Active = false;
        if (Node.FindInParents<CharacterBase>(includeInactive: true) is not { } character)
            return;

        Cloth.ClearColliders();
        foreach (var collider in character.ClothColliders)
            Cloth.AddCollider(collider);
    }

    protected override void OnStarted()
    {
        if (Node.Parent?.Get<AccessorySlot>() is { IsMannequin: false })
            EnableCloth();
    }
}
