namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>One item's scores by category.</summary>
public sealed class SpreadSheetCategoryDictionary : Dictionary<Category, int>;
