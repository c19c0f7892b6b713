namespace Glamora.Content.Screens.Hud;

/// <summary>The flag and name that float over an opponent, on a small canvas in the world that always faces the camera.</summary>
public static class NamePlateScreen
{
    /// <summary>
    /// Metres across: a name stays readable on a rival across the store, yet the plate of one who strolls close to the
    /// camera, as in the start room, hides little of the girls behind it.
    /// </summary>
    public const float WorldWidth = 1.15f;

    /// <param name="walls">The layers of the store's walls, behind which the plate hides.</param>
    /// <param name="worldWidth">Metres across the plate's canvas; its pill takes the middle of it, as wide as the name.</param>
    public static NamePlateElement Build(LayerMask walls, float worldWidth = WorldWidth)
    {
        var flag = new UiNode("Flag") { Size = new Vector2(48f, 32f) }.Having(new Image());
        var name = Widgets.Caption("", Palette.Ink, 26f);
        var plate = Widgets.Surface(Palette.Paper, Widgets.Row(8f, flag, name.Rect), Shape.Pill).Padded(new Insets(12f, 6f, 16f, 10f));
        var canvas = Canvas.InWorld("NamePlate", new Vector2(240f, 60f), worldWidth);
        canvas.FacesCamera = true;
        canvas.Rect.AddChild(plate.Pinned(Place.Centre));
        return canvas.Node.Attach(new NamePlateElement { Container = plate, FlagImage = flag.Get<Image>()!, NameText = name, WallLayerMask = walls });
    }
}
