using Glamora.Game.Competition.Hud;
using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Playtest.Driving;

/// <summary>A rated girl's speech bubble, as the camera that draws the level shows it.</summary>
public static class ReactionInView
{
    /// <summary>Game seconds in which the bubble must have grown once the stars are given.</summary>
    private const double GrowLimit = 5;

    /// <summary>Waits for a bubble to open, then fails unless it lies whole in the picture and clear of the theme caption.</summary>
    public static void Check(Driver driver)
    {
        var host = driver.Host;
        Node? bubble = null;
        for (var end = host.Time + GrowLimit; bubble is null; host.Frame())
        {
            foreach (var reaction in World.FindAll<CharacterReactionBehaviour>())
            {
                if (reaction.Bubble.LocalScale.X > 0.99f)
                    bubble = reaction.Bubble;
            }

            if (bubble is null && host.Time >= end)
                throw driver.Stuck($"no speech bubble opened within {GrowLimit:0} s of the stars");
        }

        var area = OnScreen(Camera.Main ?? throw driver.Stuck("no camera draws the podium"), (UiNode)bubble);
        var picture = new Rect(0f, 0f, Display.Width, Display.Height);
        if (area.Min.X < picture.Min.X || area.Min.Y < picture.Min.Y || area.Max.X > picture.Max.X || area.Max.Y > picture.Max.Y)
            throw driver.Stuck($"the speech bubble {area} runs out of the picture {picture}");
        if (World.Find<ThemeTextElement>()?.Container is UiNode { Active: true } theme && area.Overlaps(theme.ScreenRect))
            throw driver.Stuck($"the speech bubble {area} lies behind the theme caption {theme.ScreenRect}");
        host.StepShot("the rival answers her stars");
    }

    /// <summary>The bubble's corners as drawn: its canvas turns to face the camera about the canvas's middle.</summary>
    private static Rect OnScreen(Camera camera, UiNode bubble)
    {
        var canvas = bubble.FindInParents<Canvas>() ?? throw new InvalidOperationException("a speech bubble outside a canvas");
        var inCanvas = bubble.WorldMatrix * (Matrix4x4.Invert(canvas.Node.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity);
        var scale = canvas.Node.WorldScale.X;
        var right = Vector3.Transform(Vector3.UnitX, camera.Node.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, camera.Node.Rotation);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var local = Vector2.Transform((new Vector2(corner % 2, corner / 2) - bubble.Pivot) * bubble.Size, inCanvas) * scale;
            var seen = camera.WorldToScreen(canvas.Node.Position + (right * local.X) + (up * local.Y));
            min = Vector2.Min(min, new Vector2(seen.X, seen.Y));
            max = Vector2.Max(max, new Vector2(seen.X, seen.Y));
        }

        return Rect.FromMinMax(min, max);
    }
}
