namespace Glamora.Content.Doll;

/// <summary>
/// The man of the stories: the same rig and kit as the girls, a little taller and broader in the shoulders, with his
/// own face, short hair, and a shirt and trousers painted on his skin.
/// </summary>
public static class DollMan
{
    public static DollLook Look { get; } = new(
        SkinTone.Gentleman,
        new FaceLook("#5a3a22", "#3a2414", Lips: "#c77a6a", Blush: "#e8a08a", EyeWidth: 0.92f, Lashes: 0, Smile: 0.45f, Brow: 3.2f, EyeHeight: 0.86f),
        "#3a2414",
        HairStyle.Short);

    /// <summary>How much taller than a girl he stands.</summary>
    public const float Stature = 1.08f;

    public static DollRig Build(string name = "Man")
    {
        var rig = DollModel.Build(Look, name);
        rig.Root.LocalScale = new Vector3(Stature);

        // Broader in the chest and narrower in the hips, with straighter thighs than a girl's full ones; his head is a little smaller against his body than a girl's.
        foreach (var renderer in rig.Skin.Concat(rig.Shells.Select(shell => shell.Renderer)))
        {
            var joint = renderer.Node.Parent;
            if (joint == rig.Joint(DollJoint.Spine))
                renderer.Node.LocalScale = new Vector3(1.14f, 1.04f, 1.12f);
            else if (joint == rig.Joint(DollJoint.Hips))
                renderer.Node.LocalScale = new Vector3(0.9f, 1, 0.88f);
            else if (joint == rig.Joint(DollJoint.LeftUpLeg) || joint == rig.Joint(DollJoint.RightUpLeg))
                renderer.Node.LocalScale = new Vector3(0.9f, 1, 0.9f);
            else if (joint == rig.Joint(DollJoint.LeftHand) || joint == rig.Joint(DollJoint.RightHand))
                renderer.Node.LocalScale = new Vector3(1.12f);
        }

        rig.Joint(DollJoint.Head).LocalScale = new Vector3(0.93f);
        return rig;
    }
}
