using Glamora.Content.Tables;
using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The theme's whole outfit in a framed card at the top right, for the player to compare with the rival on the vote spot.
/// Each theme's picture is photographed only when its card first shows.
/// </summary>
public static class FullCombineLook
{
    private static readonly Vector2 PictureSize = new(150f, 200f);

    public static FullCombineElement Build()
    {
        var background = new UiNode("Background") { Size = PictureSize + new Vector2(16f) }.Having(new Image());
        var pictures = new Dictionary<Subcategory, CombineImageData>();
        var frame = new UiNode("Pictures") { Size = PictureSize };
        foreach (var theme in ItemThemes.All)
        {
            var image = new UiNode("Picture").Having(new Image { Fit = PictureFit.Contain }, new OutfitPictureLoader(theme.Theme));
            var holder = new UiNode(theme.Theme.ToString()).Filling().With(image.Filling());
            holder.Active = false;
            frame.AddChild(holder);
            pictures[theme.Theme] = new CombineImageData { Image = image.Get<Image>()!, FullCombineBackgroundType = FullCombineBackgroundType.Light };
        }

        var caption = Widgets.Caption("The look", Palette.Brand, 22f);
        caption.Rect.Size = new Vector2(150f, 30f);
        var card = Widgets.Card(Widgets.Column(6f, caption.Rect, new UiNode("Framed") { Size = background.Size }.With(
            background.Pinned(Place.Centre), frame.Pinned(Place.Centre))));
        card.Padded(new Insets(12f, 12f, 12f, 16f));
        var container = new UiNode("FullCombine").Filling().With(card.Pinned(Place.TopRight, 14f, 150f));
        container.Active = false;
        return new UiNode("FullCombineElement").Filling().With(container).Attach(new FullCombineElement
        {
            SubcategoryCombineImageDictionary = pictures,
            FullCombineBackgroundDictionary = new Dictionary<FullCombineBackgroundType, Sprite>
            {
                [FullCombineBackgroundType.Light] = Surfaces.Of(Palette.Paper, Shape.Card, bordered: false),
                [FullCombineBackgroundType.Dark] = Surfaces.Of(Palette.Ink, Shape.Card, bordered: false),
            },
            BackgroundImage = background.Get<Image>()!,
            Container = container,
        });
    }

    /// <summary>Asks for the theme's picture when it is first shown, so a podium photographs one outfit, not all of them.</summary>
    private sealed class OutfitPictureLoader(Subcategory theme) : Component
    {
        protected override void OnEnabled()
        {
            if (Node.Get<Image>() is { Sprite: null } image)
                image.Sprite = Art.OutfitPictures.For(theme);
        }
    }
}
