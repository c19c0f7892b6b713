namespace Glamora.Content.Doll;

/// <summary>Stages for the gallery's pictures of dolls: a pastel room with a tiled floor, round stands and a camera.</summary>
public static class DollGallery
{
    private static readonly Mesh Stand = Shapes.Cylinder(0.34f, 0.1f, 0.03f).Paint("#ffffff").LowPoly()
        + Shapes.Cylinder(0.38f, 0.05f, 0.02f).Paint("#ffd23c").At(0, -0.04f, 0).LowPoly();

    /// <summary>Thirty pink tiles a side, one to a metre.</summary>
    private static readonly Mesh Floor = Shapes.Plane(30, 30).Tiled(15, 15);

    private static readonly Material Tiles = new()
    {
        Texture = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="2" height="2" fill="#ffb3d6"/><rect width="1" height="1" fill="#ffd4e8"/><rect x="1" y="1" width="1" height="1" fill="#ffd4e8"/></svg>""",
            64, 64).Wrapping(),
    };

    private static readonly Sky Room = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    /// <summary>A room with dolls in a row across it, seen from the front at the given height and distance.</summary>
    public static Node Row(IReadOnlyList<Node> dolls, float spacing, float eyeHeight, float distance, float lookHeight, float turn = 0)
    {
        var room = new Node("Stage");
        room.AddChild(Floor.ToNode("Floor", Tiles).At(0, -0.1f, 0));
        for (var i = 0; i < dolls.Count; i++)
        {
            var x = (i - (dolls.Count - 1) / 2f) * spacing;
            var stand = Stand.ToNode("Stand").At(x, -0.1f, 0);
            room.AddChild(stand);
            dolls[i].LocalPosition = new Vector3(x, 0, 0);
            dolls[i].LocalRotation = Rotations.Euler(0, turn, 0) * dolls[i].LocalRotation;
            room.AddChild(dolls[i]);
            room.AddChild(new Node("Shadow").At(x, 0, 0).Having(new ContactShadow { Radius = 0.3f }));
        }

        var camera = new Node("Camera").At(0, eyeHeight, distance).Having(new Camera { FieldOfView = 30, Sky = Room });
        camera.LookAt(new Vector3(0, lookHeight, 0));
        room.AddChild(camera);
        return room;
    }
}
