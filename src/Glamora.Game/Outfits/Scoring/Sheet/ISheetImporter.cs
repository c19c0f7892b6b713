namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>A source of sheets.</summary>
public interface ISheetImporter
{
    /// <summary>Fills the container, and answers whether that went well.</summary>
    Task<bool> Import(SheetContainer container);
}
