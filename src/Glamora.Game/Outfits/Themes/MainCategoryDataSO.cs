using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Themes;

/// <summary>The theme catalogue, in menu order. Every lookup takes the first matching entry.</summary>
public sealed class MainCategoryDataSO
{
    public List<CategoryData> CategoryData { get; init; } = [];

    /// <summary>The category of the first ordinary entry that lists the theme; riddles only borrow themes.</summary>
    public Category GetCategory(Subcategory subcategory)
    {
        foreach (var entry in CategoryData)
        {
            if (entry.Category != Category.Riddle && entry.Subcategories.Contains(subcategory))
                return entry.Category;
        }

        return Category.None;
    }

    /// <summary>Every theme outside the stories, once each, in first-seen order.</summary>
    public IReadOnlyCollection<Subcategory> GetItemSubcategories()
    {
        var themes = new List<Subcategory>();
        foreach (var entry in CategoryData)
        {
            if (entry.Category == Category.Story)
                continue;
            foreach (var theme in entry.Subcategories)
            {
                if (!themes.Contains(theme))
                    themes.Add(theme);
            }
        }

        return themes;
    }

    /// <summary>
    /// Applies the remote category text: the entries it names move to its order, at the front, and take its follower
    /// requirements; the rest keep their order behind them. A text that cannot be read leaves the catalogue as it is.
    /// </summary>
    public void UpdateData(string data)
    {
        CategoryJsonValues? values;
        try
        {
            values = JsonConvert.DeserializeObject<CategoryJsonValues>(data);
        }
        catch (JsonException exception)
        {
            Log.Error($"The category text cannot be read, so the catalogue keeps its order: {exception.Message}");
            return;
        }

        var entries = values?.CategoryValues;
        if (entries is null)
            return;

        var position = 0;
        foreach (var value in entries)
        {
            var index = CategoryData.FindIndex(entry => entry.Category.ToString() == value?.Name);
            if (index < 0)
                continue;

            var moved = CategoryData[index];
            moved.RequiredFollowers = value!.RequiredFollowers;
            CategoryData.RemoveAt(index);

            // A text that names a category twice would move it past the end; it stays at the last place then.
            CategoryData.Insert(Math.Min(position, CategoryData.Count), moved);
            position++;
        }
    }

    /// <summary>Logs the category text that would keep the catalogue as it is.</summary>
    public void PrintDefaultJson()
    {
        var values = new CategoryJsonValues
        {
            CategoryValues = [.. CategoryData.Where(entry => entry.Category != Category.Story)
                .Select(entry => new CategoryValue { Name = entry.Category.ToString(), RequiredFollowers = entry.RequiredFollowers })],
        };
        Log.Info(JsonConvert.SerializeObject(values));
    }
}
