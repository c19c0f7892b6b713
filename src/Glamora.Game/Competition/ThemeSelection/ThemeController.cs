/*
 * Builds lookups from theme subcategory to display data, one for ordinary levels and one for
 * riddle levels, and from remote key to subcategory. Initialize fills them and has to run before
 * they are read, since they start out empty. ThemeDict then chooses between the two display
 * lookups on each read, by the category of the current level.
 */
namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>Holds the theme catalogue and how each theme is shown, and applies the remote settings to them at start-up.</summary>
public sealed class ThemeController : SingletonBehaviour<ThemeController>
{
    private readonly Dictionary<string, Subcategory> _themeRemoteKeyDict = [];
    private Dictionary<Subcategory, ThemeData> _themeDict = [];
    private Dictionary<Subcategory, ThemeData> _riddleThemeDict = [];

    public required MainCategoryDataSO CategoryData { get; init; }
    public required ThemeDataSO ThemeData { get; init; }

    /// <summary>The themes as a riddle level shows them.</summary>
    public required ThemeDataSO RiddleThemeData { get; init; }

    public required Subcategory TutorialCategory { get; set; }

    public IReadOnlyDictionary<string, Subcategory> ThemeRemoteKeyDict => _themeRemoteKeyDict;

    /// <summary>How the current level shows each theme.</summary>
    public IReadOnlyDictionary<Subcategory, ThemeData> ThemeDict =>
        GameController.Instance.CurrentLevel?.Info.CurrentCategory == Category.Riddle ? _riddleThemeDict : _themeDict;

    public void Initialize()
    {
        string text = GameConfig.CategoryDataJson;
        if (!string.IsNullOrEmpty(text))
        {
            CategoryData.UpdateData(text);
        }

        _themeDict = ThemeData.Data.ToDictionary(row => row.Subcategory);
        _riddleThemeDict = RiddleThemeData.Data.ToDictionary(row => row.Subcategory);
        foreach (ThemeData row in ThemeData.Data)
        {
            Log.Info($"{row.RemoteKey}--{row.Subcategory}");
            // Add throws on a repeated key, so remote keys must be unique, and a second Initialize
            // on the same instance would fail at the first row.
            _themeRemoteKeyDict.Add(row.RemoteKey, row.Subcategory);
        }

        if (!PlayerData.Instance.IsTutorialCompleted)
        {
            SetTutorialCategory();
        }
    }

    protected override void OnAwake() => World.Keep(Node);

    private void SetTutorialCategory()
    {
        string key = GameConfig.TutorialTheme;
        // Relies on the remote keys filled in by Initialize. The configured key is trimmed, and an
        // unknown one keeps the TutorialCategory already set.
        TutorialCategory = _themeRemoteKeyDict.GetValueOrDefault(key.Trim(), TutorialCategory);
        PlayerData.Instance.StandardLevelInfo.CurrentCategory = CategoryData.GetCategory(TutorialCategory);
    }
}
