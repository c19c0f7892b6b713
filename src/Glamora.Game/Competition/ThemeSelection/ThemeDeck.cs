namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>A category's themes as the roulette sees them: which one is due, and which the spinning cards show.</summary>
public sealed class ThemeDeck
{
    private readonly List<Subcategory> _themeOrder;
    private readonly List<Subcategory> _shuffledThemes;
    private readonly List<Subcategory> _playedSubcategories;

    /// <summary>How many themes were played when the deck was dealt.</summary>
    private readonly int _playedSubcategoryCount;

    private int _categoryIndex;

    public ThemeDeck(IEnumerable<Subcategory> themes, IEnumerable<Subcategory> played)
    {
        _themeOrder = [.. themes];
        _playedSubcategories = [.. played];
        _playedSubcategoryCount = _playedSubcategories.Count;
        _shuffledThemes = [.. _themeOrder];
        _shuffledThemes.Shuffle();
    }

    /// <summary>The themes in catalogue order.</summary>
    public IReadOnlyList<Subcategory> Themes => _themeOrder;

    /// <summary>False when a single theme is left to play, so that a second spin could only repeat an old one.</summary>
    public bool HasAlternative => _themeOrder.Count != _playedSubcategoryCount + 1 && _themeOrder.Count > 1;

    private bool AllPlayed => _playedSubcategoryCount >= _themeOrder.Count;

    /// <summary>Themes are played in catalogue order; once all are played, or for a trial, any one comes.</summary>
    public Subcategory PickNext(bool trying)
    {
        if (_themeOrder.Count == 0)
        {
            return Subcategory.None;
        }

        if (AllPlayed || trying)
        {
            return _themeOrder.GetRandomElement();
        }

        Subcategory due = _themeOrder[_playedSubcategoryCount];
        return _playedSubcategories.Contains(due) ? _themeOrder.First(theme => !_playedSubcategories.Contains(theme)) : due;
    }

    /// <summary>Another theme than the current one, and an unplayed one while there is any.</summary>
    public Subcategory PickOther(Subcategory current) => _themeOrder.GetRandomElement(theme =>
        theme != current && (AllPlayed ? theme != Subcategory.None : !_playedSubcategories.Contains(theme)));

    /// <summary>The next theme for a spinning card, passing over <paramref name="heldBack"/> once.</summary>
    public Subcategory Deal(Subcategory heldBack)
    {
        if (_shuffledThemes.Count == 0)
        {
            return Subcategory.None;
        }

        Subcategory theme = Draw();
        return theme == Subcategory.None || theme == heldBack ? Draw() : theme;
    }

    private Subcategory Draw()
    {
        Subcategory theme = _shuffledThemes[_categoryIndex];
        _categoryIndex = (_categoryIndex + 1) % _shuffledThemes.Count;
        return theme;
    }
}
