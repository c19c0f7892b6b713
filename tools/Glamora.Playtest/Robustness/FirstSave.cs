using Glamora.Playtest.Driving;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Robustness;

/// <summary>The preference file with which a robustness run first starts the game.</summary>
public static class FirstSave
{
    private static readonly object Gate = new();

    /// <summary>The entries that the end of the tutorial leaves, so that the game opens on the menu and its Play starts a stage.</summary>
    public static JObject PastTheTutorial()
    {
        lock (Gate)
        {
            MenuStart.PastTheTutorial();
            var entries = new JObject(Preferences.Keys.Select(key => new JProperty(key, Preferences.GetRaw(key))));
            Preferences.DeleteAll();
            return entries;
        }
    }
}
