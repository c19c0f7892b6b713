namespace Glamora.Content.Art;

/// <summary>Reads the SVG pictures that are built into the game, such as "Icons/coin.svg".</summary>
public static class ArtFile
{
    public static string Read(string path)
    {
        using var stream = typeof(ArtFile).Assembly.GetManifestResourceStream($"Art/{path}")
            ?? throw new FileNotFoundException($"There is no picture 'Art/{path}' in the game.", path);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
