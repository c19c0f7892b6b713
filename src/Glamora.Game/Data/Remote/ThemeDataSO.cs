namespace Glamora.Game.Data.Remote;

/// <summary>A table of themes.</summary>
public sealed class ThemeDataSO(IEnumerable<ThemeData> themeData)
{
    private readonly List<ThemeData> _themeData = [.. themeData];

    public IReadOnlyList<ThemeData> Data => _themeData;

    public ThemeData? Get(Subcategory subcategory) => _themeData.Find(row => row.Subcategory == subcategory);

    /// <summary>Adds a row, titled with the theme's name, for each theme that has none.</summary>
    public void Fill()
    {
        foreach (var theme in Enum.GetValues<Subcategory>().Where(theme => theme != Subcategory.None && Get(theme) is null))
            _themeData.Add(new ThemeData(theme, theme.ToString()));
    }

    public void PrintRemoteKeys() => Log.Info(string.Concat(_themeData.Select(row => row.RemoteKey + "\n")));
}
