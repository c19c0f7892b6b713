using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring.Legacy;

/// <summary>The older score table as a matrix of themes by items, with JSON copies of it and of its list form.</summary>
public sealed class ScoringMatrixData
{
    /// <summary>The number of themes.</summary>
    public required int Columns { get; init; }

    /// <summary>The number of items.</summary>
    public required int Rows { get; init; }

    public string SavedMatrixJsonData { get; set; } = "";
    public string SavedItemJsonData { get; set; } = "";
    public bool IsInitialized { get; private set; }

    /// <summary>Indexed by theme, then item.</summary>
    public int[,] Matrix { get; private set; } = new int[0, 0];

    public void InitializeMatrix()
    {
        Matrix = new int[Columns, Rows];
        LoadMatrix();
        IsInitialized = true;
    }

    public void SaveMatrix() => SavedMatrixJsonData = JsonConvert.SerializeObject(Matrix, Formatting.Indented);

    public void LoadMatrix() => Matrix = JsonConvert.DeserializeObject<int[,]>(SavedMatrixJsonData) ?? Matrix;

    public void ClearMatrix()
    {
        Array.Clear(Matrix);
        SavedMatrixJsonData = "";
    }
}
