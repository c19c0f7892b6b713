/*
 * Pairs each flag sprite of NamePoolFlags with the six names an opponent under that flag can have,
 * which makes 72 names with no repeats.
 */
namespace Glamora.Content.Tables;

/// <summary>The opponents' names, six to each flag. A tournament deals each flag at most once.</summary>
public static class NamePool
{
    /// <summary>
    /// Makes a new dictionary on each call, but the keys are the sprites held by NamePoolFlags'
    /// static properties, so two results share the same key instances. A flag added to
    /// NamePoolFlags.All needs a row here as well, as nothing links the two lists.
    /// </summary>
    public static NameFlagDictionary Build() => new()
    {
        [NamePoolFlags.Rosa] = new NameList(["Lucia", "Marta", "Elena", "Sofia", "Carla", "Ines"]),
        [NamePoolFlags.Lagoon] = new NameList(["Mele", "Leilani", "Kaia", "Nalani", "Alana", "Hina"]),
        [NamePoolFlags.Sunny] = new NameList(["Amara", "Zola", "Nia", "Imani", "Ayo", "Kesi"]),
        [NamePoolFlags.Meadow] = new NameList(["Freya", "Ingrid", "Astrid", "Sigrid", "Liv", "Maja"]),
        [NamePoolFlags.Berry] = new NameList(["Mei", "Lin", "Xiu", "Ying", "Hua", "Lan"]),
        [NamePoolFlags.Coral] = new NameList(["Aiko", "Yuna", "Hana", "Rin", "Saki", "Mio"]),
        [NamePoolFlags.Frost] = new NameList(["Olga", "Nadia", "Irina", "Vera", "Katya", "Mila"]),
        [NamePoolFlags.Dune] = new NameList(["Layla", "Yasmin", "Noor", "Salma", "Rania", "Zara"]),
        [NamePoolFlags.Orchid] = new NameList(["Priya", "Anika", "Meera", "Diya", "Kavya", "Isha"]),
        [NamePoolFlags.Ember] = new NameList(["Camila", "Valentina", "Luz", "Paloma", "Ximena", "Renata"]),
        [NamePoolFlags.Pine] = new NameList(["Emma", "Chloe", "Ruby", "Isla", "Poppy", "Ivy"]),
        [NamePoolFlags.Candy] = new NameList(["Manon", "Léa", "Camille", "Juliette", "Margaux", "Elise"]),
    };
}
