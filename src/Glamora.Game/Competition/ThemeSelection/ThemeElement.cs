namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>One card of the roulette. It runs down its loop, and asks for a new theme each time it nears the bottom.</summary>
public sealed class ThemeElement : Component
{
    private float _initialT;
    private float _spacing;
    private bool _changeTheme = true;
    private bool _firstIterationCompleted;

    public static event Action<ThemeElement>? CycleCompleted;

    public required Image ThemeImage { get; init; }
    public required Text ThemeName { get; init; }

    /// <summary>Shown until the card gets its first theme.</summary>
    public required Node FirstIterationPlaceholder { get; init; }

    public ThemeData? ThemeData { get; private set; }

    /// <summary>Takes the card's place as its phase on a loop from <paramref name="spacing"/> down to its negative.</summary>
    public void Initialize(float spacing)
    {
        float phase = spacing == 0f ? 0f : Math.Clamp((spacing - Node.LocalPosition.Y) / (2f * spacing), 0f, 1f);
        _initialT = phase == 1f ? 0f : phase;
        _spacing = spacing;
    }

    /// <param name="t">The share of a whole turn.</param>
    public void Move(float t, bool changeTheme)
    {
        float phase = _initialT + t > 1f ? _initialT + t - 1f : _initialT + t;
        if (phase > 0.9f && _changeTheme && changeTheme)
        {
            CycleCompleted?.Invoke(this);
            _changeTheme = false;
        }
        else if (phase < 0.1f)
        {
            _changeTheme = true;
        }

        Node.LocalPosition = new Vector3(0f, _spacing * (1f - 2f * Math.Clamp(phase, 0f, 1f)), 0f);
    }

    public void SetTheme(ThemeData themeData)
    {
        if (!_firstIterationCompleted)
        {
            FirstIterationPlaceholder.Active = false;
            ThemeName.Node.Active = true;
            _firstIterationCompleted = true;
        }

        ThemeData = themeData;
        ThemeImage.Node.Active = themeData.Icon is not null;
        ThemeImage.Sprite = themeData.Icon;
        ThemeName.Value = themeData.Title.Replace('i', 'ı');
    }
}
