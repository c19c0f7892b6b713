/*
 * Checks how a DrawList turns the world, as one camera sees it, into draws. Collect gives the
 * calls and instances of a frame; Prepare builds meshes and paints textures ahead of need, also
 * for what is out of view; Gather and MakeSome do such work in portions. Counters inside the mesh
 * builders and texture painters show how often the work is really done. The camera looks along +z
 * unless it is turned.
 */
namespace Glamora.Tests.Engine.Rendering;

public class DrawListTests
{
    private static readonly Mesh Ball = Shapes.Sphere(0.5f);

    /// <summary>One outlined ball at a distance ahead of the camera (negative: behind it), or beside it out of view.</summary>
    [IsolatedTheory]
    [InlineData(2f, 0f, true, true, true)]
    [InlineData(12f, 0f, true, false, true)]
    [InlineData(40f, 0f, true, false, false)]
    [InlineData(-3f, 0f, false, false, false)]
    [InlineData(5f, 30f, false, false, false)]
    public void WhatIsOutOfViewIsLeftOutOnlyWhatIsNearIsFineAndWhatIsFarLosesItsOutline(
        float ahead, float aside, bool drawn, bool fine, bool outlined)
    {
        World.Add(new Node("Eye").Having(new Camera { FieldOfView = 50f }));
        World.Add(Ball.ToNode("Ball", Material.Outlined).At(aside, 0f, ahead));
        TestWorld.Frames();

        var list = new DrawList();
        list.Collect(Camera.Main!);

        Assert.Equal(drawn ? 1 : 0, list.Calls.Length);
        if (drawn)
        {
            // Read only when something was drawn, since an empty list has no first call.
            var state = list.Calls[0].State;
            Assert.Equal(fine, state.Mesh == Ball.Fine);
            Assert.Equal(outlined, state.Outline);
            // An outline costs a second draw of the same call, so DrawCount can be higher than the
            // number of calls.
            Assert.Equal(outlined ? 2 : 1, list.DrawCount);
        }
    }

    [IsolatedFact]
    public void CopiesOfOneMeshInOneMaterialAreOneDrawWithTheirOwnColoursAndTiles()
    {
        World.Add(new Node("Eye").Having(new Camera()));
        Matrix4x4[] places = [Matrix4x4.CreateTranslation(-1f, 0f, 6f), Matrix4x4.CreateTranslation(1f, 0f, 6f)];
        Color[] colors = [Color.Hex("#f0388f"), Color.Hex("#36bf3c")];
        Vector4[] tiles = [new(0.5f, 1f, 0f, 0f), new(0.5f, 1f, 0.5f, 0f)];
        Instancing.Draw(Ball, Material.Default, places, colors: colors, tiles: tiles);

        var list = new DrawList();
        list.Collect(Camera.Main!);

        Assert.Equal(1, list.Calls.Length);
        Assert.Equal(2, list.Calls[0].Count);
        var instances = list.Instances.ToArray();
        // Compared as sets, so the list may put the copies in an order of its own.
        Assert.Equal(colors.ToHashSet(), instances.Select(copy => copy.Color).ToHashSet());
        Assert.Equal(tiles.ToHashSet(), instances.Select(copy => copy.Tile).ToHashSet());
    }

    [IsolatedFact]
    public void APreparedSceneHasBuiltBothLevelsAndPaintedThePicturesOfWhatIsOutOfViewAndDrawsNothingForIt()
    {
        var built = new List<Detail>();
        // The builder notes each level it is asked for, so the list shows both which levels were
        // built and how often.
        var behind = new Mesh(detail =>
        {
            built.Add(detail);
            return Ball.Build(detail);
        });
        var paintings = 0;
        // The callback runs once for the whole picture, not for each pixel, so the counter gives
        // the number of paintings.
        var picture = Texture.Draw(4, 4, _ => Interlocked.Increment(ref paintings));
        World.Add(new Node("Eye").Having(new Camera()));
        World.Add(behind.ToNode("Behind", Material.Outlined).At(0f, 0f, -4f));
        World.Add(new Node("Poster").At(40f, 0f, -6f).Having(new MeshRenderer { Mesh = Ball, Texture = picture }));
        TestWorld.Frames();

        var list = new DrawList();
        list.Prepare(Camera.Main!);
        Assert.Equal([Detail.Fine, Detail.Coarse], built);
        Assert.Equal(1, paintings);
        Assert.Contains(picture, list.PreparedTextures);
        // Reading the image after Prepare must use the finished painting and leave the count at 1.
        _ = picture.Image;
        Assert.Equal(1, paintings);

        // Turned round and walked up to, it is drawn fine from what was built.
        Camera.Main!.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // The ball at z = -4 is now 2.5 ahead of the turned camera, near enough for the fine
        // level, while the poster at x = 40 stays out of view.
        Camera.Main.Node.Position = new Vector3(0f, 0f, -1.5f);
        list.Collect(Camera.Main);
        Assert.Equal(2, built.Count);
        Assert.Same(behind.Fine, Assert.Single(list.Calls.ToArray()).State.Mesh);
    }

    [IsolatedFact]
    public void APictureThatTheBackendHoldsAsItIsIsListedForTheFirstDrawButNotPaintedAgain()
    {
        var paintings = 0;
        Texture Counted() => Texture.Draw(4, 4, _ => Interlocked.Increment(ref paintings));
        var (held, fresh) = (Counted(), Counted());
        World.Add(new Node("Eye").Having(new Camera()));
        World.Add(new Node("Held").At(-1f, 0f, 6f).Having(new MeshRenderer { Mesh = Ball, Texture = held }));
        World.Add(new Node("Fresh").At(1f, 0f, 6f).Having(new MeshRenderer { Mesh = Ball, Texture = fresh }));
        TestWorld.Frames();

        var list = new DrawList();
        // The predicate answers true for textures that need no painting. Both are listed, but the
        // single painting is that of the other one.
        list.Prepare(Camera.Main!, texture => texture == held);

        Assert.Equal(1, paintings);
        Assert.Equal([held, fresh], list.PreparedTextures.ToHashSet());
    }

    [IsolatedFact]
    public void WhatIsGatheredIsMadeAShareAtATimeAndOnlyOnce()
    {
        var built = 0;
        // Each call makes a separate mesh, so three balls at two levels each come to 6 builds; a
        // shared mesh would give only 2.
        Mesh Counted() => new(detail =>
        {
            Interlocked.Increment(ref built);
            return Ball.Build(detail);
        });
        World.Add(new Node("Eye").Having(new Camera()));
        for (var i = 0; i < 3; i++)
            World.Add(Counted().ToNode($"Ball {i}", Material.Default).At(i, 0f, 6f));
        TestWorld.Frames();

        var list = new DrawList();
        list.Gather(Camera.Main!);
        // A tuple is evaluated from left to right, so the count is read after the call: with no
        // time allowed nothing is built, and false says that work remains.
        Assert.Equal((false, 0), (list.MakeSome(TimeSpan.Zero), built));
        Assert.True(list.MakeSome(Timeout.InfiniteTimeSpan));
        Assert.Equal(6, built);
        // With nothing left to make, even a zero span returns true, and the count stays at 6.
        Assert.True(list.MakeSome(TimeSpan.Zero));
        Assert.Equal(6, built);
    }
}
