namespace Glamora.Content.Tables;

/// <summary>The hair dresser's twelve colours: six natural shades, then six bold ones.</summary>
public static class HairColorTable
{
    public static ColorDataSO Build() => new()
    {
        Colors =
        [
            Color.Hex("#2b2024"), Color.Hex("#5a3825"), Color.Hex("#8a4b2a"), Color.Hex("#a8432e"),
            Color.Hex("#d9a25f"), Color.Hex("#f2dca0"), Color.Hex("#e8e4ee"), Color.Hex("#ff7cc0"),
            Color.Hex("#b48cf0"), Color.Hex("#5fb8ff"), Color.Hex("#5fd6b5"), Color.Hex("#ff9a4d"),
        ],
    };
}
