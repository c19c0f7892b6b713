using Glamora.Content.Tables;

namespace Glamora.Content.Scenes.Cast;

/// <summary>
/// What the player and her rivals share: the dressable doll with her shadow on the floor, her animator, the badge over her head, the anchor that a
/// name plate hangs from and her face for the score cards.
/// </summary>
internal sealed class CharacterFrame
{
    /// <summary>Metres over a rival's feet, clear of the tallest hat and under her name plate.</summary>
    private const float BadgeHeight = 2.05f;

    /// <summary>
    /// Where the player's badge floats from her feet: just over her hair, low, so that it reads as hers, like a crown, and
    /// from the store camera high behind her falls on the rack's plinth ahead of her rather than on its items.
    /// </summary>
    private static readonly Vector3 PlayerBadge = new(0f, 1.9f, 0f);

    /// <summary>Metres high: the player's badge is smaller, as it floats near her and the camera.</summary>
    private const float PlayerBadgeSize = 0.2f;

    private const float PlateHeight = 2.3f;

    private static readonly Texture VipTexture = Icons.Vip.ToTexture(96, 96);

    private CharacterFrame(OutfitController outfit, TransformAnimator animator, Node vipSign, Node plateAnchor, Sprite profile)
    {
        (Outfit, Animator, VipSign, PlateAnchor, Profile) = (outfit, animator, vipSign, plateAnchor, profile);
    }

    public Node Node => Outfit.Node;

    public OutfitController Outfit { get; }

    public TransformAnimator Animator { get; }

    public Node VipSign { get; }

    public Node PlateAnchor { get; }

    public Sprite Profile { get; }

    public static CharacterFrame Build(DollLook look, string name, bool player)
    {
        var outfit = DollDressing.Build(look, name, player);
        var node = outfit.Node;
        FeetShadow.Under(node, outfit.ModelObject!);
        var animator = node.Attach(new TransformAnimator { Animations = DollClips.Animations(), Layers = AnimatorLayers.Build(name) });
        var badge = node.AddChild(new Node("VipSign").At(player ? PlayerBadge : new Vector3(0, BadgeHeight, 0))
            .Having(new SpriteRenderer { Texture = VipTexture, Height = player ? PlayerBadgeSize : 0.28f, FacesCamera = true }));
        badge.Active = false;
        var anchor = node.AddChild(new Node("NamePlateAnchor").At(0, PlateHeight, 0));
        var profile = Sprite.FromSvg(() => DollFace.Svg(look.Face), name + " face");
        return new CharacterFrame(outfit, animator, badge, anchor, profile);
    }

    /// <summary>Her state machine, on her own node beside the states, which enters the first one.</summary>
    public CharacterStateController States(params StateBase[] states)
    {
        foreach (var state in states)
            Node.Attach(state);
        return Node.Attach(new CharacterStateController { States = states, InitialState = states[0] });
    }
}
