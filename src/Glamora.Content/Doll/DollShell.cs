namespace Glamora.Content.Doll;

/// <summary>One clothing shell of a doll: the node's name, the shared mesh it draws, its joint and the outfit slot it shows.</summary>
public sealed record DollShell(string Name, BodyPartSlotType Type, DollJoint Joint, OutfitSlotType Slot)
{
    public Mesh Mesh => DollShells.Mesh(Type);
}
