using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Content.Screens.Podium;

/// <summary>One star of the rating popup: a pale star that fills with gold once chosen.</summary>
public static class StarButtonLook
{
    public const float Size = 84f;

    public static ScoringButtonElement Build(int value)
    {
        var node = new UiNode($"Star{value}") { Size = new Vector2(Size) };
        var button = node.Attach(new Button());
        node.Attach(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var filled = Widgets.Icon(Icons.Star, Size).Filling();
        filled.Name = "Filled";
        filled.Active = false;
        var face = new UiNode("Face").Having(new Image { Sprite = Icons.StarEmpty }, new FadeGroup()).With(filled);
        node.AddChild(face.Filling());
        node.Attach(new ButtonLook { Control = button, Face = face });
        return node.Attach(new ScoringButtonElement { StarFillImage = filled.Get<Image>()! });
    }
}
