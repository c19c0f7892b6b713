using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Screens.Debug;

/// <summary>A drop-down: a pill with the chosen value that, pressed, lists every value beneath it; a pick writes it at once.</summary>
public static class DebugChoice
{
    public static UiNode Build(DebugOption option, string value, float width, Action refresh)
    {
        var opener = Widgets.PillButton(value, Palette.Ink, width: width, height: 52f);
        var choices = Widgets.Column(4f);
        foreach (var name in option.Choices)
        {
            var pick = Widgets.PillButton(name, name == value ? Palette.Brand : Palette.Blue, width: width, height: 44f);
            pick.Clicked += () =>
            {
                option.Write(name);
                refresh();
            };
            choices.AddChild(pick.Rect);
        }

        choices.Active = false;
        opener.Clicked += () => choices.Active = !choices.Active;
        return Widgets.Column(4f, opener.Rect, choices);
    }
}
