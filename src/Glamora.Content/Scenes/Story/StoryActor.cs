using Glamora.Content.Doll;
using Glamora.Content.Tables;

namespace Glamora.Content.Scenes.Story;

/// <summary>A member of a part's cast: the doll, her animator, and the pivot over her head that the actions turn.</summary>
internal sealed record StoryActor(Node Node, TransformAnimator Animator, Node Head)
{
    /// <summary>A girl of the given look, dressed from her story character when the part starts.</summary>
    public static StoryActor Girl(string name, DollLook look, StoryCharacterSO character, string pose = AnimationNames.Idle)
    {
        var outfit = DollDressing.Build(look, name);
        return Cast(outfit.Node, name, character, pose);
    }

    /// <summary>The stories' man, in his own painted shirt and trousers.</summary>
    public static StoryActor Man(string name, StoryCharacterSO character, string pose = AnimationNames.Idle) =>
        Cast(DollMan.Build(name).Root, name, character, pose);

    /// <summary>
    /// Puts a turning pivot between a doll's neck and head. The clips write the head's own rotation, so a turn of the pivot
    /// holds while she talks and breathes.
    /// </summary>
    public static Node HeadPivot(Node doll)
    {
        var head = doll.FindNode(nameof(DollJoint.Head), includeInactive: true) ?? doll;
        if (head.Parent is { Name: "HeadTurn" } pivot)
        {
            return pivot;
        }

        // At the neck's own origin, so that the head keeps the offset that the clips give it.
        var neck = head.Parent ?? doll;
        var turn = neck.AddChild(new Node("HeadTurn"));
        head.SetParent(turn, keepWorldPose: false);
        return turn;
    }

    public StoryActor At(Node spot)
    {
        Node.Position = spot.LocalPosition;
        Node.Rotation = spot.LocalRotation;
        return this;
    }

    private static StoryActor Cast(Node doll, string name, StoryCharacterSO character, string pose)
    {
        var animator = doll.Attach(new TransformAnimator
        {
            Animations = DollClips.Animations(),
            Layers = AnimatorLayers.Build(name),
            InitialAnimation = DollClips.Animation(pose),
        });
        doll.Attach(new StoryCharacterOutfitController { StoryCharacter = character });
        doll.AddChild(new Node("Shadow").Having(new ContactShadow { Radius = 0.3f }));
        return new StoryActor(doll, animator, HeadPivot(doll));
    }
}
