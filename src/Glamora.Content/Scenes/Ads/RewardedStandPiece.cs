/*
 * Builds the rewarded stand as one node tree and hands its parts to a RewardedStandBehaviour on
 * the root. Build dresses and animates the assistant, puts a hidden bag in her hand, and sets her
 * with the awning and a collider in a booth; the signs and the bag's landing spot stay outside it.
 * The helpers below model the uniform, bag, awning and signs from simple shapes. Positions are in
 * metres from the combine maker's origin, with -z towards the customer.
 */
using Glamora.Content.Sets.Stations;
using Glamora.Content.Tables;

namespace Glamora.Content.Scenes.Ads;

/// <summary>
/// The rewarded stand around the combine maker: the shop assistant under a striped awning with the bag she hands
/// over, the open and closed signs over the stand, and the spot where the bag lands beside the circle. Placed on the
/// combine maker's own origin, whose front is -z.
/// </summary>
public static class RewardedStandPiece
{
    /// <summary>
    /// Names both the doll and her animator layers.
    /// </summary>
    private const string AssistantName = "Assistant";

    /// <summary>Her place, right of the stand and level with it.</summary>
    private static readonly Vector3 AssistantSpot = new(1.1f, 0f, 0.5f);

    private static readonly Vector3 BagSpot = new(0.6f, 0f, -0.4f);

    private static readonly Vector3 SignSpot = new(0f, 2.35f, 0.55f);

    /// <summary>
    /// The stand has no trigger of its own: it reacts through the combine maker's, so those parts
    /// must be built first.
    /// </summary>
    public static RewardedStandBehaviour Build(CombineMakerParts combine, int fixturesLayer)
    {
        // The player and her four rivals use looks 0 to 4 of the cast, so 5 gives the assistant a
        // face that none of them has.
        var rig = DollModel.Build(DollCast.All[5], AssistantName);
        Uniform(rig);
        var animator = rig.Root.Attach(new TransformAnimator { Animations = DollClips.Animations(), Layers = AnimatorLayers.Build(AssistantName) });
        // The clip is looked up by name on the animator itself, so its animations must be set
        // before this line.
        animator.InitialAnimation = animator.GetAnimationByName(AnimationNames.LookAround);
        // Hung from the right hand so that it follows her arm, and inactive from the start; the
        // behaviour gets it as Bag.
        var bag = ShoppingBag().Inactive();
        rig.AttachPoint(AccessorySlotType.RightHand).AddChild(bag);
        // The doll's front is +z, the side her name badge is on, so the half turn faces her
        // towards the stand's front.
        rig.Root.At(AssistantSpot).Turned(180f);

        // The collider is centred at height 1 and is 2 high, so it stands on the floor. In depth
        // it runs from 0.2 to 1.1, which takes in both her place at 0.5 and the awning's origin at
        // 0.85.
        var booth = new Node("Booth").With(
            Awning().At(AssistantSpot.X, 0f, AssistantSpot.Z + 0.35f),
            rig.Root,
            new Node("Collider").OnLayer(fixturesLayer).Having(new BoxCollider
            {
                Size = new Vector3(0.9f, 2f, 0.9f),
                Center = new Vector3(AssistantSpot.X, 1f, AssistantSpot.Z + 0.15f),
                IsStatic = true,
            }));

        var open = Sign("Style gift", Palette.Brand, video: true);
        // Both signs hang at the same spot, so only one may be active at a time; the open one
        // starts.
        var closed = Sign("Closed", Palette.Muted, video: false).Inactive();
        var signs = new Node("Signs").At(SignSpot).With(open, closed);
        var bagSpot = new Node("Bag spot").At(BagSpot).Turned(200f);

        var root = new Node("Rewarded stand").With(booth, signs, bagSpot);
        return root.Attach(new RewardedStandBehaviour
        {
            Container = booth,
            DefaultSign = open,
            ClosedSign = closed,
            Interactable = combine.Trigger,
            BagTransform = bagSpot,
            Mannequin = static () => DollDressing.Mannequin("Gift mannequin"),
            NpcTransformAnimator = animator,
            Bag = bag,
        });
    }

    /// <summary>A mint pinafore with a white collar and a pink name badge, over her plain underclothes.</summary>
    private static void Uniform(DollRig rig)
    {
        // Profile points are radius, then height from the joint. The white hem has the skirt's
        // widest radius, 0.27, and the same 0.85 flattening, so it follows the oval edge; change
        // them together.
        var skirt = Shapes.Lathe((0f, -0.36f), (0.27f, -0.36f), (0.22f, -0.2f), (0.15f, 0f), (0.118f, 0.1f))
            .Scaled(1f, 1f, 0.85f).Paint(Palette.Mint, Color.Hex("#b9f0ea"))
            + Shapes.Torus(0.27f, 0.015f).Scaled(1f, 1f, 0.85f).Paint(Color.White).At(0f, -0.355f, 0f);
        // At the badge's height the flattened bodice reaches forward at most 0.142 × 0.8, about
        // 0.114, so the badge at 0.118 sits on the cloth and not inside it.
        var bodice = Shapes.Lathe((0f, -0.02f), (0.104f, -0.02f), (0.118f, 0.08f), (0.142f, 0.17f), (0.128f, 0.245f), (0f, 0.25f))
            .Scaled(1f, 1f, 0.8f).Paint(Color.Hex("#b9f0ea"), Palette.Mint)
            + Shapes.Torus(0.11f, 0.018f).Scaled(1f, 1f, 0.8f).Paint(Color.White).At(0f, 0.25f, 0f)
            + Shapes.Box(0.07f, 0.035f, 0.01f, 0.008f).Paint(Palette.Brand.Main).At(0.06f, 0.17f, 0.118f);
        // Skirt and bodice hang from separate joints, so the top bends with her spine while the
        // skirt stays with her hips.
        rig.Joint(DollJoint.Hips).AddChild(skirt.ToNode("Pinafore skirt", Material.Outlined));
        rig.Joint(DollJoint.Spine).AddChild(bodice.ToNode("Pinafore", Material.Outlined));
    }

    /// <summary>A pink paper bag with gold handles, its bottom at the hand's grip.</summary>
    private static Node ShoppingBag()
    {
        // The origin is where the hand holds it: the paper body spans -0.49 to -0.19 below, and
        // the handles rise from there to -0.05.
        var bag = Shapes.Box(0.26f, 0.3f, 0.12f, 0.01f).Paint(Palette.Brand.Main, Palette.Brand.Light).At(0f, -0.34f, 0f)
            + Shapes.Box(0.27f, 0.03f, 0.13f).Paint(Palette.Gold.Main).At(0f, -0.2f, 0f)
            + Shapes.Extrude(Outlines.Star(0.05f), 0.01f).Paint(Color.White).At(0f, -0.33f, -0.065f);
        var handles = Shapes.Tube(0.008f, (-0.05f, -0.19f, 0f), (-0.04f, -0.05f, 0f), (0.04f, -0.05f, 0f), (0.05f, -0.19f, 0f)).Paint(Palette.Gold.Main);
        return new Node("Bag").Turned(90f).With(bag.ToNode("Paper", Material.Shiny with { Gloss = 0.2f }), handles.ToNode("Handles", Material.Shiny));
    }

    /// <summary>A pink and white striped awning on two gold posts behind her, with a shelf of bags.</summary>
    private static Node Awning()
    {
        var posts = Shapes.Cylinder(0.035f, 2.3f).Paint(Palette.Gold.Main).At(0.5f, 0f, 0f).Paired()
            + Shapes.Sphere(0.06f).Paint(Palette.Gold.Light).At(0.5f, 2.32f, 0f).Paired();
        // Six slats, 0.18 wide and 0.18 apart, meet edge to edge from -0.54 to 0.54, just past the
        // posts at 0.5.
        var canopy = Shapes.Many(6, i => Shapes.Box(0.18f, 0.04f, 0.7f, 0.015f)
            .Paint(i % 2 == 0 ? Palette.Brand.Light : Color.White).At(-0.45f + (i * 0.18f), 2.25f, -0.3f).Rotated(-14f, 0f, 0f));
        // Uses the slats' spacing and even-odd rule, so each disc of radius 0.09 spans one slat
        // and continues its stripe.
        var valance = Shapes.Many(6, i => Shapes.Cylinder(0.09f, 0.04f).Rotated(90f, 0f, 0f)
            .Paint(i % 2 == 0 ? Palette.Brand.Main : Color.White).At(-0.45f + (i * 0.18f), 2.02f, -0.65f));
        // The bags' undersides all lie at 0.92, a hair below the shelf's top at 0.925, so no gap
        // shows. A bag of height h therefore goes at 0.92 + h / 2.
        var shelf = Shapes.Box(0.9f, 0.05f, 0.3f, 0.015f).Paint(Color.White).At(0f, 0.9f, 0.05f)
            + Shapes.Box(0.18f, 0.22f, 0.09f, 0.01f).Paint(Palette.Lilac).At(-0.25f, 1.03f, 0.05f)
            + Shapes.Box(0.2f, 0.26f, 0.1f, 0.01f).Paint(Palette.Mint).At(0.02f, 1.05f, 0.05f)
            + Shapes.Box(0.16f, 0.2f, 0.09f, 0.01f).Paint(Palette.Gold.Light).At(0.27f, 1.02f, 0.05f);
        return new Node("Awning").With(
            (posts + shelf).ToNode("Frame", Material.Shiny),
            (canopy + valance).ToNode("Canopy", Material.Shiny with { Gloss = 0.25f }),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.6f }));
    }

    /// <summary>A board over the stand: a white-rimmed pill in the swatch, its word, and the video mark where a video pays.</summary>
    private static Node Sign(string word, Swatch swatch, bool video)
    {
        const float width = 1.5f;
        const float height = 0.42f;
        // Corner radii are half the heights, 0.21 of 0.42 and 0.25 of 0.5, which rounds the ends
        // into a pill. The white shape is 0.04 larger on each side and set back, so it shows only
        // as a rim.
        var board = Shapes.Extrude(Outlines.RoundedRectangle(width + 0.08f, height + 0.08f, 0.25f), 0.05f, 0.02f).Paint(Color.White).At(0f, 0f, 0.03f)
            + Shapes.Extrude(Outlines.RoundedRectangle(width, height, 0.21f), 0.06f, 0.02f).Paint(swatch.Main, swatch.Light);
        var cords = Shapes.Tube(0.012f, (-0.55f, 0.2f, 0.02f), (-0.3f, 0.55f, 0.02f)).Paint(Palette.Gold.Main)
            + Shapes.Tube(0.012f, (0.55f, 0.2f, 0.02f), (0.3f, 0.55f, 0.02f)).Paint(Palette.Gold.Main);
        // With a video mark the word moves right: at its full width of 1 it starts at -0.34, clear
        // of the mark, which ends at -0.37.
        var textX = video ? 0.16f : 0f;
        var node = new Node(word).With(
            (board + cords).ToNode("Board", Material.Shiny with { Gloss = 0.4f }),
            new Node("Word").At(textX, 0f, -0.05f).Having(new TextRenderer { Value = word, Size = 0.22f, MaxWidth = width - 0.5f, Fill = Color.White, Outline = swatch.Edge }));
        if (video)
            node.AddChild(new Node("Video").At(-0.5f, 0f, -0.05f).Having(new SpriteRenderer { Texture = Icons.Video.ToTexture(96, 96), Height = 0.26f }));
        return node;
    }
}
