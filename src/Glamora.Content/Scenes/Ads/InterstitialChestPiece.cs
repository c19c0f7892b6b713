namespace Glamora.Content.Scenes.Ads;

/// <summary>
/// The falling chest: a pink trunk with gold bands and a domed lid hinged at its back, a heart badge with "+15" waiting
/// inside, and the camera that watches it. It stands on its origin with its front towards -z.
/// </summary>
public static class InterstitialChestPiece
{
    private const float Width = 0.9f;
    private const float Height = 0.5f;
    private const float Depth = 0.6f;

    /// <summary>From the chest, in its own turn, so that the camera faces its front on the stairs too.</summary>
    private static readonly Vector3 CameraOffset = new(0f, 1.9f, -2.6f);

    private static readonly Vector3 CameraLook = new(0f, 0.45f, 0f);

    private static readonly Lazy<(Mesh Trunk, Mesh Bands, Mesh Lid, Mesh LidBands)> Meshes = new(MakeMeshes);

    public static InterstitialChestBehaviour Build()
    {
        var (trunk, bands, lid, lidBands) = Meshes.Value;

        // The lid's own frame is turned about y, so that its opening turn of -90° about x lifts its front edge.
        var cover = new Node("Cover").With(
            lid.ToNode("Lid", Material.Shiny with { Gloss = 0.45f }),
            lidBands.ToNode("Lid bands", Material.Shiny));
        var hinge = new Node("Hinge").At(0f, Height, Depth / 2f).Turned(180f).With(cover);

        var badge = new Node("Followers").At(0f, 0.2f, 0f).With(
            new Node("Heart").Having(new SpriteRenderer { Texture = Icons.Heart.ToTexture(128, 128), Height = 0.34f, FacesCamera = true }),
            new Node("Count").At(0f, 0.01f, -0.02f).Having(new TextRenderer { Value = "+15", Size = 0.13f, Fill = Color.White, Outline = Palette.Brand.Edge, FacesCamera = true }));

        var root = new Node("Interstitial chest").With(
            trunk.ToNode("Trunk", Material.Shiny with { Gloss = 0.45f }),
            bands.ToNode("Bands", Material.Shiny),
            hinge,
            badge,
            new Node("Shadow").Having(new ContactShadow { Radius = 0.6f }));
        return root.Attach(new InterstitialChestBehaviour { Cover = cover, FollowerUI = badge });
    }

    /// <summary>The chest's camera, registered with the level's others and off until a chest lands.</summary>
    public static Node Camera(CameraController cameras)
    {
        var camera = new Node("InterstitialChestCam").Attach(new VirtualCamera
        {
            FollowOffset = CameraOffset,
            LookOffset = CameraLook,
            TurnsWithTarget = true,
            FieldOfView = 45f,
        });
        cameras.RegisterCam(CameraType.InterstitialChest, camera, false);
        return camera.Node;
    }

    private static (Mesh, Mesh, Mesh, Mesh) MakeMeshes()
    {
        var trunk = Shapes.Box(Width, Height, Depth, 0.05f).Paint(Palette.Brand.Light, Palette.Brand.Main).At(0f, Height / 2f, 0f)
            + Shapes.Box(Width - 0.08f, 0.04f, Depth - 0.08f).Paint(Palette.Brand.Edge).At(0f, Height - 0.01f, 0f);
        var band = Shapes.Box(0.08f, Height + 0.02f, Depth + 0.03f, 0.02f).Paint(Palette.Gold.Main, Palette.Gold.Light);
        var bands = band.At(-Width * 0.3f, Height / 2f, 0f) + band.At(Width * 0.3f, Height / 2f, 0f)
            + Shapes.Box(Width + 0.03f, 0.07f, Depth + 0.03f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.035f, 0f)
            + Shapes.Box(0.16f, 0.18f, 0.05f, 0.03f).Paint(Palette.Gold.Light, Palette.Gold.Main).At(0f, Height - 0.1f, -Depth / 2f - 0.02f)
            + Shapes.Extrude(Outlines.Star(0.06f), 0.03f, 0.01f).Paint(Palette.Brand.Main).At(0f, Height - 0.1f, -Depth / 2f - 0.05f);

        // In the lid's frame the hinge is the origin and the lid reaches along +z to the front: half a flattened drum across x.
        const float radius = Depth / 2f;
        const float rise = 0.55f;
        var lid = Shapes.Lathe([(0f, 0f), (0f, 0f), (radius, 0f), (radius, 0f), (radius, Width), (radius, Width), (0f, Width), (0f, Width)], 180f)
            .At(0f, -Width / 2f, 0f).Rotated(0f, 90f, 0f).Scaled(rise, 1f, 1f).Rotated(0f, 0f, 90f)
            .Paint(Palette.Brand.Light, Palette.Brand.Main).At(0f, 0f, radius);
        var arc = Enumerable.Range(0, 13).Select(i => i * MathF.PI / 12f)
            .Select(a => new Vector3(0f, (rise * radius + 0.012f) * MathF.Sin(a), radius - (radius + 0.012f) * MathF.Cos(a))).ToArray();
        // The lid's underside, seen once it stands open.
        lid += Shapes.Box(Width - 0.02f, 0.02f, Depth - 0.02f).Paint(Palette.Brand.Edge).At(0f, 0.012f, radius);
        var rib = Shapes.Tube(0.03f, arc).Paint(Palette.Gold.Main);
        var lidBands = rib.At(-Width * 0.3f, 0f, 0f) + rib.At(Width * 0.3f, 0f, 0f);
        return (trunk, bands, lid, lidBands);
    }
}
