namespace Glamora.Game.Competition.Tournaments;

/// <summary>Reads the remote lists of follower gains, which are written like "250-500-750".</summary>
public static class FollowerGains
{
    /// <summary>The entry at an index. Where the remote list has none, the default list's, and past its end its last.</summary>
    public static int At(RemoteString list, int index)
    {
        string[] entries = list.Value.Split('-');
        if (index < entries.Length && int.TryParse(entries[index], out int gain))
        {
            return gain;
        }

        Log.Warning($"{list.RemoteKey} failed: no number at position {index}; using the default list.");
        string[] defaults = list.Default.Split('-');
        return int.Parse(defaults[Math.Min(index, defaults.Length - 1)]);
    }
}
