/*
 * Builds one balloon-popping level as a node tree from a path. Load takes the level's name from
 * the path, looks up its sky, balloon count and time, then lays out the balloons, time bar, prompt
 * and praise caption on one screen. TapTargetsGoal receives the same balloon, bar and praise
 * objects that the screen shows, so they must exist before it is attached.
 */
using Glamora.Game.Debug.Template.Levels;
using Glamora.Game.Debug.Template.Panels;
using LevelBehaviour = Glamora.Game.Debug.Template.Levels.LevelBehaviour;

namespace Glamora.Content.Debug.Template;

/// <summary>
/// The template loop's levels: balloons float on a sky of the level's own colours, and every one must be popped before
/// the bar runs out.
/// </summary>
public static class TemplateLevels
{
    /// <summary>
    /// Each name here needs a key in Looks with the same spelling and case, or Load throws for it.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["Meadow", "Seaside", "Starlight"];

    /// <summary>
    /// Later levels leave less time per balloon: 12 s for 5 is 2.4 s each, 10 s for 7 about 1.4 s.
    /// </summary>
    private static readonly Dictionary<string, (Sky Sky, int Balloons, float Seconds)> Looks = new()
    {
        ["Meadow"] = (new Sky(Color.Hex("#8fd3ff"), Color.Hex("#d9f2ff"), Color.Hex("#c9f5c0")), 5, 12f),
        ["Seaside"] = (new Sky(Color.Hex("#2b93f0"), Color.Hex("#8fe3dc"), Color.Hex("#fff3c4")), 6, 11f),
        ["Starlight"] = (new Sky(Color.Hex("#33186f"), Color.Hex("#6a48c9"), Color.Hex("#ff7cc0")), 7, 10f),
    };

    /// <summary>
    /// Seven colours cover the largest count in Looks, so no level repeats one; an eighth balloon
    /// would wrap to the first.
    /// </summary>
    private static readonly Color[] BalloonColours =
        [Color.Hex("#ff7cc0"), Color.Hex("#ffd23c"), Color.Hex("#5fd0ff"), Color.Hex("#8df05c"), Color.Hex("#c5a6fa"), Color.Hex("#f0388f"), Color.Hex("#e8891c")];

    /// <summary>Builds the level stored under a path such as "Levels/Level_Meadow".</summary>
    public static LevelBehaviour Load(string path)
    {
        // With no underscore LastIndexOf gives -1, so the slice starts at 0 and a bare "Meadow"
        // works too.
        var name = path[(path.LastIndexOf('_') + 1)..];
        var (sky, count, seconds) = Looks[name];
        var root = new Node("Level_" + name);
        var level = root.Attach(new LevelBehaviour { Skybox = sky });

        var balloons = new List<Button>();
        var field = new UiNode("Balloons").Filling(new Insets(40f, 200f, 40f, 160f));
        for (var index = 0; index < count; index++)
        {
            var balloon = Balloon(BalloonColours[index % BalloonColours.Length], index);

            // A loose scatter that never stacks two balloons: columns by index, heights by a fixed pattern.
            var x = ((index % 3) - 1) * 150f + (index / 3 % 2 == 0 ? -20f : 30f);
            // The remainder stays below 430, which keeps y between 210 and -219: index 5 gives 485
            // % 430 = 55, so y is 155.
            var y = 210f - (index * 97f % 430f);
            balloon.Node.Pinned(Place.Centre, x, -y);
            field.AddChild(balloon.Node);
            balloons.Add(balloon);
        }

        var bar = new Image { Color = Palette.Go.Main, Fill = FillStyle.FromLeft, FillCornerRadius = 14f };
        var barBack = new UiNode("Time").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Pill) }).Sized(360f, 36f)
            .With(new UiNode("Left").Having(bar).Filling(5f));
        var prompt = Widgets.Caption("Pop every balloon!", Palette.Ink, 34f);
        // Starts empty because SuccessWordsElement is given this caption as its SuccessWord.
        var word = Widgets.Caption("", Palette.Go, 64f);
        var screen = Widgets.Screen("Level screen", 5, field, barBack.Pinned(Place.Top, 0f, 150f), prompt.Pinned(Place.Top, 0f, 96f), word.Pinned(Place.Centre));
        root.AddChild(screen);
        var praise = word.Node.Attach(new SuccessWordsElement { SuccessWord = word });
        root.Attach(new TapTargetsGoal { Level = level, Targets = balloons, TimeBar = bar, Seconds = seconds, Praise = praise });
        return level;
    }

    private static Button Balloon(Color colour, int index)
    {
        // Shapes paint in order: string, body, knot, then the translucent shine on top.
        var sprite = Sprite.FromSvg(() =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 120"><path d="M40 88 Q36 104 44 118" fill="none" stroke="#fff" stroke-width="2.5"/>""" +
            $"""<ellipse cx="40" cy="44" rx="32" ry="40" fill="{colour}"/><path d="M34 84 h12 l-6 8 z" fill="{colour}"/>""" +
            """<ellipse cx="28" cy="28" rx="8" ry="13" fill="#fff" opacity="0.5" transform="rotate(-20 28 28)"/></svg>""", $"Balloon {index + 1}");
        var node = new UiNode($"Balloon {index + 1}") { Size = new Vector2(96f, 144f) };
        node.Attach(new Image { Sprite = sprite, Fit = PictureFit.Contain, TakesHits = true });
        return node.Attach(new Button());
    }
}
