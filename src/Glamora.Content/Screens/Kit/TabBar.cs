namespace Glamora.Content.Screens.Kit;

/// <summary>A row of tabs of which one is chosen. Choosing another raises <see cref="Changed"/>.</summary>
public sealed class TabBar : Component
{
    private readonly List<(Button Button, Image Face, Text Words)> _tabs = [];

    public event Action<int>? Changed;

    public int Count => _tabs.Count;

    public int Selected
    {
        get;
        set
        {
            var chosen = Math.Clamp(value, 0, Math.Max(0, _tabs.Count - 1));
            if (chosen == field)
            {
                return;
            }

            field = chosen;
            Show();
            Changed?.Invoke(chosen);
        }
    }

    /// <summary>The button of one tab, for a test or a tutorial that points at it.</summary>
    public Button this[int index] => _tabs[index].Button;

    internal void Add(Button button, Image face, Text words)
    {
        var index = _tabs.Count;
        _tabs.Add((button, face, words));
        button.Clicked += () => Selected = index;
        Show();
    }

    private void Show()
    {
        for (var index = 0; index < _tabs.Count; index++)
        {
            var (_, face, words) = _tabs[index];
            var chosen = index == Selected;
            face.Sprite = Surfaces.Of(chosen ? Palette.Brand : Palette.Paper, Shape.Pill);
            words.Color = chosen ? Color.White : Palette.Ink.Main;
            words.OutlineWidth = chosen ? MathF.Max(1.5f, words.FontSize * 0.1f) : 0f;
            words.OutlineColor = Palette.Brand.Edge;
        }
    }
}
