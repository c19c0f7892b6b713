namespace Glamora.Content.Gallery;

/// <summary>
/// A stage for the wardrobe's sheets: figures in rows, one row above the next as on the shelves of a shop, each on its own
/// round stand, before a pastel sky.
/// </summary>
public static class GalleryGrid
{
    private static readonly Mesh Stand = Shapes.Cylinder(0.24f, 0.08f, 0.025f).Paint("#ffffff").LowPoly()
        + Shapes.Cylinder(0.27f, 0.04f, 0.015f).Paint("#ffd23c").At(0, -0.03f, 0).LowPoly();

    private static readonly Sky Room = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    /// <param name="rows">The figures of each row, from the top; rows of fewer figures stand centred.</param>
    /// <param name="spacing">Metres between neighbours in a row.</param>
    /// <param name="rowStep">Metres from one row's floor to the next one's.</param>
    /// <param name="distance">Metres from the camera to the rows.</param>
    /// <param name="fieldOfView">The camera's vertical field in degrees.</param>
    /// <param name="lookHeight">How high over the lowest row's floor the camera aims, in metres.</param>
    public static Node Build(IReadOnlyList<IReadOnlyList<Node>> rows, float spacing, float rowStep, float distance, float fieldOfView, float lookHeight)
    {
        var stage = new Node("Stage");
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            var floor = (rows.Count - 1 - r) * rowStep;
            for (var i = 0; i < row.Count; i++)
            {
                // The camera looks back along z, so the first figure stands at +x to be seen on the left.
                var x = ((row.Count - 1) / 2f - i) * spacing;
                stage.AddChild(Stand.ToNode("Stand").At(x, floor - 0.08f, 0));
                row[i].LocalPosition = new Vector3(x, floor, 0);
                stage.AddChild(row[i]);
                stage.AddChild(new Node("Shadow").At(x, floor, 0).Having(new ContactShadow { Radius = 0.24f }));
            }
        }

        var camera = new Node("Camera").At(0, lookHeight, distance).Having(new Camera { FieldOfView = fieldOfView, Sky = Room, Far = 60 });
        camera.LookAt(new Vector3(0, lookHeight, 0));
        stage.AddChild(camera);
        return stage;
    }

    /// <summary>A row of figures turned to show their backs.</summary>
    public static IReadOnlyList<Node> Turned(IReadOnlyList<Node> figures, float degrees)
    {
        foreach (var figure in figures)
            figure.LocalRotation = Rotations.Euler(0, degrees, 0) * figure.LocalRotation;
        return figures;
    }
}
