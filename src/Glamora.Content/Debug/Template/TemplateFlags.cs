using Glamora.Content.Tables;

namespace Glamora.Content.Debug.Template;

/// <summary>The template's flags: the name plates' twelve banners by lower-case name, and the player's own star for any other code.</summary>
public static class TemplateFlags
{
    public static Sprite PlayerFlag { get; } = Sprite.FromSvg(() =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 40"><rect width="60" height="40" rx="6" fill="#ff7cc0" stroke="#fff" stroke-width="3"/>""" +
        """<path d="M30 7 l3.8 8 8.7 1 -6.4 6 1.7 8.6 -7.8 -4.3 -7.8 4.3 1.7 -8.6 -6.4 -6 8.7 -1 z" fill="#ffe27a"/></svg>""", "Player flag");

    public static CountryFlagsContainer Build()
    {
        var flags = new CountryFlagsDictionary();
        foreach (var flag in NamePool.Build().Keys)
            flags.Add(flag.Name.ToLowerInvariant(), flag);

        // The player's own code ("row") is in no banner's name, so it finds the default: her star, which no rival draws.
        return new CountryFlagsContainer(PlayerFlag, flags);
    }
}
