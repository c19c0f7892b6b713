/*
 * Checks that a canvas placed in the world is repainted after a change to its text or picture, by
 * comparing a fingerprint of its texture before and after.
 */
namespace Glamora.Tests.Engine.Ui;

public class WorldCanvasTests
{
    /// <summary>A canvas in the world is painted again only when its look changes; each of these is a change.</summary>
    [IsolatedTheory]
    [InlineData("outline")]
    [InlineData("bold")]
    [InlineData("align")]
    [InlineData("fit")]
    public void ACanvasInTheWorldIsPaintedAgainWhenItsLookChanges(string change)
    {
        var tag = Canvas.InWorld("Tag", new Vector2(200f, 60f), 2f);
        var words = new Text { Value = "Ann", Align = TextAlign.Left };
        // The sprite draws nothing, so the fit case expects a repaint even though no pixel of the
        // picture differs.
        var picture = new Image { Sprite = Sprite.Drawn(static (_, _) => { }), Fit = PictureFit.Contain };
        tag.Rect.AddChild(words.Rect);
        tag.Rect.AddChild(picture.Rect);
        World.Add(tag.Rect.At(0f, 1f, 5f));
        World.Add(new Node("Eye").Having(new Camera()));
        TestWorld.Frames();
        var before = Painted();

        switch (change)
        {
            case "outline": words.OutlineWidth = 3f; break;
            // Text starts out bold, so switching it off is the change.
            case "bold": words.Bold = false; break;
            case "align": words.Align = TextAlign.Right; break;
            default: picture.Fit = PictureFit.Stretch; break;
        }

        TestWorld.Frames();
        Assert.NotEqual(before, Painted());
    }

    /// <summary>
    /// Hashes the first draw call's texture together with its version, so either a new texture or a
    /// repaint of the same one alters the result. Needs a main camera and at least one draw call.
    /// </summary>
    private static int Painted()
    {
        var list = new DrawList();
        list.Collect(Camera.Main!);
        var texture = list.Calls[0].State.Texture!;
        return HashCode.Combine(texture, texture.Version);
    }
}
