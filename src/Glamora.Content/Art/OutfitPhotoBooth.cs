namespace Glamora.Content.Art;

/// <summary>
/// A girl of the cast dressed in a set of items before a camera that draws into a picture once and then takes the booth
/// away. Each booth stands in a place of its own far below the world, beyond the reach of every other camera.
/// </summary>
internal sealed class OutfitPhotoBooth : Component
{
    private static readonly Sky Backdrop = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    public static Node Build(RenderTexture picture, IEnumerable<Item> items, int place)
    {
        var rig = DollModel.Build(DollCast.All[0], "Model");
        rig.Pose(DollPose.Rest);
        rig.Wear(items);
        rig.Root.LocalRotation = Rotations.Euler(0, 15, 0);

        var camera = new Node("Camera").At(0, 1.1f, 4.4f).Having(new Camera { FieldOfView = 26, Far = 8, Target = picture, Sky = Backdrop });
        camera.LookAt(new Vector3(0, 1.0f, 0));
        return new Node("OutfitPhotoBooth").At(place * 20f, -500f, 0).Having(new OutfitPhotoBooth())
            .With(rig.Root, new Node("Shadow").Having(new ContactShadow { Radius = 0.3f }), camera);
    }

    protected override void OnStarted() => StartRoutine(TakeAway());

    private IEnumerator<Wait> TakeAway()
    {
        // The camera draws at the end of the frame in which it is enabled.
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }
}
