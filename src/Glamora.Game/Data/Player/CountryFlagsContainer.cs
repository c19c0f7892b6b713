/*
 * Lower-cases a code before looking it up, so "US" finds the key "us", and gives the default flag
 * for a code without an entry.
 */
namespace Glamora.Game.Data.Player;

/// <summary>Flag pictures by lower-case country code.</summary>
public sealed class CountryFlagsContainer(Sprite defaultFlag, CountryFlagsDictionary flags)
{
    public string GetRandomCountryCode() => flags.Keys.ToList().GetRandomElement();

    public Sprite GetFlag(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
        {
            Log.Error("Country Code is NULL or EMPTY!!!");
            countryCode = "NaN";
        }

        return flags.GetValueOrDefault(countryCode.ToLowerInvariant(), defaultFlag);
    }
}
