/*
 * Builds dolls with just the parts that outfit tests need. Drawing spawns the controller that
 * draws all dolls, Build puts together one doll's nodes, and Spawn adds such a doll to the world
 * and initialises her outfit under an ID. The dolls and the drawing share PartMesh and
 * SkinTexture, so a part's mesh and skin are the very instances that the drawing's batches hold.
 */
namespace Glamora.Tests.Game.Outfits;

/// <summary>A small doll: bare feet and a torso, one clothing shell per outfit slot and the attach points that items use.</summary>
internal static class DollFixture
{
    /// <summary>
    /// The bare parts that get a skin texture; the two feet among them are also handed to the
    /// OutfitController.
    /// </summary>
    private static readonly BodyPartType[] Skin = [BodyPartType.Spine, BodyPartType.LeftFoot, BodyPartType.RightFoot];

    /// <summary>
    /// Pairs each outfit slot with the one shell that stands for it. Shoes have only the left
    /// foot's shell, and accessories the right hand's.
    /// </summary>
    private static readonly (OutfitSlotType Slot, BodyPartSlotType Shell)[] Shells =
    [
        (OutfitSlotType.Head, BodyPartSlotType.HeadSlot), (OutfitSlotType.Shoes, BodyPartSlotType.LeftFootSlot),
        (OutfitSlotType.LowerBody, BodyPartSlotType.LowerBodySlot), (OutfitSlotType.UpperBody, BodyPartSlotType.UpperBodySlot),
        (OutfitSlotType.Accessory, BodyPartSlotType.RightHandSlot),
    ];

    /// <summary>
    /// Created once by the initialiser and then reused, so comparing meshes by reference works
    /// across dolls.
    /// </summary>
    public static Mesh PartMesh { get; } = Shapes.Box(0.1f, 0.1f, 0.1f);

    public static Texture SkinTexture { get; } = Texture.Solid(Color.Hex("#f2c9a8"));

    /// <summary>The drawing of all dolls, with one mesh for every part type and 4 × 4 atlases.</summary>
    public static CharacterDrawController Drawing()
    {
        // Filled from the enum, so a lookup finds a mesh for any part type, including those the
        // doll lacks and those added to the enum later.
        var skin = new BodyPartTypeMeshDictionary();
        foreach (var type in Enum.GetValues<BodyPartType>())
            skin[type] = PartMesh;
        var shells = new BodyPartSlotTypeMeshDictionary();
        foreach (var type in Enum.GetValues<BodyPartSlotType>())
            shells[type] = PartMesh;

        return TestWorld.Spawn(new CharacterDrawController
        {
            SkinBatchProperties = new SkinBatchProperties
            {
                Material = Material.Default,
                PartMeshDictionary = skin,
                AtlasGridSize = 4,
                AtlasTexture = SkinTexture,
                Textures = [SkinTexture],
            },
            OutfitBatchProperties = new OutfitBatchProperties
            {
                Material = Material.Default,
                PartMeshDictionary = shells,
                AtlasGridSize = 4,
                AtlasTexture = Texture.Solid(Color.White),
            },
        });
    }

    /// <summary>A doll at a place, her outfit not yet initialised.</summary>
    public static OutfitController Build(Vector3 position, bool player = false)
    {
        // The doll stays outside the world here; the caller adds her, as Spawn does.
        var root = new Node("Doll") { LocalPosition = position };
        var feet = new List<BodyPart>();
        foreach (var type in Skin)
        {
            var part = root.AddChild(new Node(type.ToString()));
            part.Attach(new MeshRenderer { Mesh = PartMesh, Texture = SkinTexture });
            var bodyPart = part.Attach(new BodyPart { BodyPartType = type, IsPlayerPart = player });
            // Only the feet are collected, since the spine is skin but not a foot.
            if (type is BodyPartType.LeftFoot or BodyPartType.RightFoot)
                feet.Add(bodyPart);
        }

        foreach (var (slot, shell) in Shells)
        {
            // One node carries the renderer, the outfit slot and the body part slot, so all three
            // refer to the same shell. Unlike the skin parts, its renderer is given no texture.
            var part = root.AddChild(new Node(shell.ToString()));
            part.Attach(new MeshRenderer { Mesh = PartMesh });
            part.Attach(new OutfitSlot { OutfitSlotType = slot });
            part.Attach(new BodyPartSlot { BodyPartSlotType = shell, IsPlayerPart = player });
        }

        // One attach point for every accessory slot type, so an item finds its place whichever
        // type it asks for.
        foreach (var point in Enum.GetValues<AccessorySlotType>())
            root.AddChild(new Node(point.ToString())).Attach(new AccessorySlot { AccessorySlotType = point });

        // Attached last, when the parts, shells and attach points already hang under the root.
        return root.Attach(new OutfitController { FootBodyParts = feet, HairColors = new ColorDataSO { Colors = [Color.Black, Color.White, Color.Hex("#ff7cc0")] } });
    }

    /// <summary>
    /// Adds the doll to the world before initialising her outfit; a test that needs her
    /// uninitialised uses Build instead.
    /// </summary>
    public static OutfitController Spawn(string id, Vector3 position = default, bool player = false)
    {
        var doll = Build(position, player);
        World.Add(doll.Node);
        doll.Initialize(id);
        return doll;
    }
}
