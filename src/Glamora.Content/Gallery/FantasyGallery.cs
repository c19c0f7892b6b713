/*
 * Lists gallery pages for a table of costume themes and for outfits mixed across them. The table
 * drives front and back pages, running rows and rows that show the sixth look by itself, while the
 * mixes get a standing row and a running row. The lambdas call the local Dressed, which builds a
 * new rig, poses it, puts the looks on and turns it, so dolls come into being when a sheet is
 * built.
 */
using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>Pages for the costume and traditional themes: each full set from the front and the back, and some mixes in motion.</summary>
public static class FantasyGallery
{
    /// <summary>
    /// Must stay above Sheets: static initialisers run from top to bottom, and the one for Sheets
    /// goes through this table at once. Each theme needs six looks, as the premium pages read
    /// Looks[5]. The order decides who shares a row.
    /// </summary>
    private static readonly (string Name, int Cast, IReadOnlyList<ItemDesign> Looks)[] Themes =
    [
        ("witch", 2, WitchLooks.All),
        ("spider-queen", 5, SpiderGirlLooks.All),
        ("night-bat", 1, BatGirlLooks.All),
        ("caped-hero", 3, SuperGirlLooks.All),
        ("jester", 4, HarleyLooks.All),
        ("gothic", 0, WednesdayLooks.All),
        ("japanese", 5, JapaneseLooks.All),
        ("scottish", 2, ScotishLooks.All),
        ("mexican", 1, MexicanLooks.All),
        ("indian", 4, IndianLooks.All),
    ];

    /// <summary>Sets mixed across themes, to see that what one theme puts on does not poke through another's.</summary>
    private static ItemDesign[][] Mixes =>
    [
        [WitchLooks.Bodice, ScotishLooks.Kilt, SpiderGirlLooks.Boots, SuperGirlLooks.Cape, MexicanLooks.Sombrero],
        [JapaneseLooks.Robe, WednesdayLooks.Skirt, HarleyLooks.Shoes, BatGirlLooks.Belt, WitchLooks.Hat],
        [IndianLooks.Tunic, MexicanLooks.Skirt, JapaneseLooks.Sandals, HarleyLooks.Stick, SpiderGirlLooks.Mask],
        [HarleyLooks.Tunic, BatGirlLooks.Leggings, ScotishLooks.Brogues, ScotishLooks.Sporran, IndianLooks.Braid],
        [WednesdayLooks.Dress, SuperGirlLooks.Skirt, MexicanLooks.Boots, SpiderGirlLooks.Cuffs, BatGirlLooks.Cowl],
    ];

    /// <summary>
    /// The paged rows take two pages of five, so page 0 runs from witch to jester and page 1 from
    /// gothic to indian. An eleventh theme would get its front and back pages but no place in these
    /// rows until the page count is raised.
    /// </summary>
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Themes.SelectMany(theme => (GallerySheet[])
        [
            new($"{theme.Name}-front", () => DollGallery.Row([Dressed(theme.Cast, theme.Looks.Take(5))], 1, 1.1f, 4.6f, 0.92f)),
            new($"{theme.Name}-back", () => DollGallery.Row([Dressed(theme.Cast, theme.Looks.Take(5), 180)], 1, 1.1f, 4.6f, 0.92f)),
        ]),
        .. Enumerable.Range(0, 2).Select(page => new GallerySheet($"fantasy-running-{page + 1}", () => DollGallery.Row(
            [.. Themes.Skip(5 * page).Take(5).Select((theme, i) => Dressed(theme.Cast, theme.Looks.Take(5), 70, 0.15f * i))], 0.75f, 1.0f, 5.4f, 0.85f))
        {
            Width = 960,
            Height = 540,
        }),
        .. Enumerable.Range(0, 2).Select(page => new GallerySheet($"fantasy-premium-{page + 1}", () => DollGallery.Row(
            [.. Themes.Skip(5 * page).Take(5).Select((theme, i) => Dressed(i, [theme.Looks[5]], 150))], 0.7f, 0.95f, 4.6f, 0.85f))
        {
            // Here the cast index is the place in the row, 0 to 4, and not the theme's own girl,
            // so both pages show the same five girls.
            Width = 960,
            Height = 540,
        }),
        new("fantasy-mixed", static () => DollGallery.Row([.. Mixes.Select((mix, i) => Dressed(i, mix))], 0.75f, 1.2f, 7.5f, 0.9f))
        {
            Width = 960,
            Height = 540,
        },
        new("fantasy-mixed-running", static () => DollGallery.Row(
            [.. Mixes.Select((mix, i) => Dressed(i, mix, 70, 0.12f + 0.2f * i))], 0.75f, 1.0f, 5.4f, 0.85f))
        {
            // The shares run from 0.12 to 0.92 in steps of 0.2, which keeps the five girls at
            // different moments within one run.
            Width = 960,
            Height = 540,
        },
    ];

    /// <summary>A girl of the cast in a set, standing or caught at a share of her run.</summary>
    private static Node Dressed(int cast, IEnumerable<ItemDesign> looks, float turn = 0, float? running = null)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        // No share means the rest pose, while a share of 0 is the start of the run. A share of 0.6
        // samples at six tenths of the clip's duration.
        rig.Pose(running is { } share ? RunClip.Recipe.Sample(RunClip.Recipe.Duration * share) : DollPose.Rest);
        foreach (var look in looks)
            rig.Wear(look);
        rig.Root.LocalRotation = Rotations.Euler(0, turn, 0);
        return rig.Root;
    }
}
