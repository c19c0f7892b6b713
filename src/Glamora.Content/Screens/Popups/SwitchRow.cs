/*
 * Builds a settings line whose switch is a stack of layers: the grey track, the green fill, two
 * place markers and two knobs. Build returns the SliderButton attached to the whole row, and that
 * component receives the fill, the markers and the knobs to show either state.
 */
namespace Glamora.Content.Screens.Popups;

/// <summary>
/// One line of the settings card: icon, name and a sliding switch. The whole line takes the tap, and hiding the switch
/// hides the line.
/// </summary>
public static class SwitchRow
{
    private const float TrackWidth = 96f;
    private const float TrackHeight = 52f;
    private const float KnobSize = 44f;
    /// <summary>
    /// How far a knob's centre lies from the track's centre: (96 - 44) / 2 - 4 = 22. The knob's
    /// edge is then 22 + 22 = 44 from the middle, 4 short of the track's end at 48.
    /// </summary>
    private const float KnobTravel = (TrackWidth - KnobSize) / 2f - 4f;

    public static SliderButton Build(Sprite icon, string name, float length = 380f)
    {
        var fill = new Image { Sprite = Surfaces.Of(Palette.Go, Shape.Pill), Fill = FillStyle.FromLeft };
        // The markers have no picture; they only give the slider the two positions, and they use
        // the same offsets as the knobs below.
        var onPlace = new UiNode("OnPlace").Pinned(Place.Centre, KnobTravel);
        var offPlace = new UiNode("OffPlace").Pinned(Place.Centre, -KnobTravel);
        var onKnob = Knob("KnobOn", Widgets.Icon(Icons.Tick, 26f, Palette.Go.Main));
        var offKnob = Knob("KnobOff", null);
        // The order matters: the fill must cover the grey track, and the knobs must lie over both.
        var track = Widgets.Stack(TrackWidth, TrackHeight,
            new UiNode("Off").Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Pill) }).Filling(),
            fill.Filling(), onPlace, offPlace, onKnob.Pinned(Place.Centre, KnobTravel), offKnob.Pinned(Place.Centre, -KnobTravel));
        // The open gap takes up the spare length, so the switches line up at the right end
        // whatever the name's length.
        var row = Widgets.Row(14f, Widgets.Icon(icon, 42f, Palette.Ink.Main), Widgets.Label(name, 28f).Rect, Widgets.Gap(), track).Long(length);
        row.Name = name;
        // An undrawn image makes the whole line tappable, not just the track.
        row.Attach(new Image { HiddenWithoutSprite = true, TakesHits = true });
        return row.Attach(new SliderButton { ActiveImage = fill, EnabledPosition = onPlace, DisabledPosition = offPlace, EnabledKnob = onKnob, DisabledKnob = offKnob });
    }

    private static UiNode Knob(string name, UiNode? mark)
    {
        var knob = new UiNode(name) { Size = new Vector2(KnobSize) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle, bordered: false) });
        // The off knob passes null and stays a plain disc.
        if (mark is not null)
            knob.AddChild(mark.Pinned(Place.Centre, 0f, -1f));
        return knob;
    }
}
