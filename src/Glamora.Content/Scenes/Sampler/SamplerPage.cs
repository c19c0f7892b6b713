namespace Glamora.Content.Scenes.Sampler;

/// <summary>
/// The first page of the gallery and the first scene until the game has its own: the look of the game on one screen.
/// Its "Recolour" button dresses the form in the next look; dragging over the shop turns the form.
/// </summary>
public static class SamplerPage
{
    public const string Name = "Sampler";

    /// <summary>The centre of the "Recolour" button in design units, from the top left, y down.</summary>
    public static readonly Vector2 RecolourButtonAt = new(177f, 870f);

    public static Node Build()
    {
        var shop = ToyShop.Build(out var dress, out var display);
        var photo = new RenderTexture(224, 272);
        var recolour = Widgets.GoButton("Recolour", Icons.Tick, 230f);
        var caption = Widgets.Label("Look 1 of 5", 20f);
        var progress = Widgets.ProgressBar(0.2f, 170f);
        var rail = shop.FindInChildren<ShirtRail>()!;
        var stick = Widgets.Joystick();
        var showcase = new SamplerShowcase { Dress = dress, Display = display, Rail = rail, Caption = caption, Progress = progress, Stick = stick };
        recolour.Clicked += showcase.NextLook;
        return new Node(Name).Having(showcase).With(
            shop,
            new Node("Camera").At(0f, 1.9f, -5.4f).Having(new Camera { FieldOfView = 54f }).Aimed(new Vector3(0f, -0.6f, 1f)),
            new Node("PhotoCamera").At(0.35f, 1.3f, -1.1f).Having(new Camera { FieldOfView = 34f, Target = photo }).Aimed(ToyShop.PodiumTop + new Vector3(0f, 0.85f, 0f)),
            SamplerScreen.Build(photo, stick, recolour, Widgets.Column(8f, caption, progress)));
    }

    private static Node Aimed(this Node node, Vector3 point)
    {
        node.LookAt(point);
        return node;
    }
}
