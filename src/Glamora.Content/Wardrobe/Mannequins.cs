namespace Glamora.Content.Wardrobe;

/// <summary>Store mannequins: a form of the item's kind, posed for it, on its stand, wearing the item.</summary>
public static class Mannequins
{
    public static DollRig Build(MannequinType type, ItemDesign? design = null)
    {
        var rig = DollModel.Build(DollLook.Mannequin, "Mannequin", MannequinForms.Parts(type));
        rig.Pose(MannequinPoses.For(type));
        if (MannequinForms.Stand(type) is { } stand)
            rig.Root.AddChild(stand);
        rig.Root.LocalScale = new Vector3(MannequinForms.Scale(type));
        if (design is not null)
            rig.Wear(design);
        return rig;
    }
}
