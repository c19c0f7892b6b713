namespace Glamora.Engine.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> in <c>preferences.json</c>. Nobody needs to ask it to save: a change reaches the disk
/// within a second, at once after <see cref="Preferences.Commit"/>, and at <see cref="Dispose"/>, from a thread of its own. Each commit writes a new file, flushes it to the disk and
/// renames it over the old one, which becomes the backup; so a run killed at any moment leaves the old or the new state
/// whole. A damaged file is moved aside, never overwritten, and the backup is loaded instead.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    internal const string TemporaryName = "preferences.json.new";

    /// <summary>A burst of changes, such as a screen's worth of settings, is gathered into one write.</summary>
    private const int GatherMilliseconds = 200;

    private const int RetryMilliseconds = 1000;

    /// <summary>At quit a failing disk gets a few quick tries, so that the game still closes.</summary>
    private const int TriesAtQuit = 3;

    private readonly object _gate = new();
    private readonly Thread _writer;
    private readonly int _gatherMilliseconds;
    private bool _dirty;
    private bool _hurried;
    private bool _closing;

    private PreferenceFile(string folder, int gatherMilliseconds)
    {
        Folder = folder;
        _gatherMilliseconds = gatherMilliseconds;
        _writer = new Thread(Commit) { Name = "Preferences", IsBackground = true };
    }

    public string Folder { get; }

    /// <summary>How many commits have reached the disk since the file was opened.</summary>
    public int Commits { get; private set; }

    private string MainPath => Path.Combine(Folder, FileName);

    private string BackupPath => Path.Combine(Folder, BackupName);

    private string TemporaryPath => Path.Combine(Folder, TemporaryName);

    /// <summary>Loads the file into <see cref="Preferences"/> and keeps it up to date from now on.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="gatherMilliseconds">How long a change waits for others to join its write.</param>
    /// <exception cref="IOException">A file is there but cannot be read; nothing was changed.</exception>
    /// <exception cref="UnauthorizedAccessException">A file is there but cannot be read; nothing was changed.</exception>
    public static PreferenceFile Open(string folder, int gatherMilliseconds = GatherMilliseconds)
    {
        var file = new PreferenceFile(folder, gatherMilliseconds);
        Preferences.Replace(file.Load());
        Preferences.Changed += file.Touch;
        Preferences.CommitAsked += file.Hurry;
        file._writer.Start();
        return file;
    }

    /// <summary>Commits what is left and stops the writer.</summary>
    public void Dispose()
    {
        Preferences.Changed -= Touch;
        Preferences.CommitAsked -= Hurry;
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _writer.Join();
    }

    private List<KeyValuePair<string, object>> Load()
    {
        // Left by a write that never finished: the files beside it are whole.
        if (File.Exists(TemporaryPath))
            File.Delete(TemporaryPath);

        // Whatever is there is read, so that a folder in the file's place counts as unreadable, not as missing.
        if (Path.Exists(MainPath))
        {
            var entries = PreferenceJson.Read(MainPath, out var problem);
            if (entries is not null)
                return entries;
            var aside = MoveAside(MainPath);
            Log.Error($"{FileName} was damaged ({problem}); it was moved to {Path.GetFileName(aside)} and the backup is loaded.");
        }

        if (Path.Exists(BackupPath))
        {
            var entries = PreferenceJson.Read(BackupPath, out var problem);
            if (entries is not null)
            {
                Log.Warning($"The preferences were loaded from {BackupName}.");
                return entries;
            }

            var aside = MoveAside(BackupPath);
            Log.Error($"{BackupName} was damaged too ({problem}); it was moved to {Path.GetFileName(aside)} and the preferences start empty.");
        }

        return [];
    }

    private string MoveAside(string path)
    {
        var stem = Path.Combine(Folder, $"{Path.GetFileNameWithoutExtension(path)}.damaged-{Clock.UtcNow:yyyyMMdd-HHmmss}");
        var aside = stem + ".json";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{stem}-{copy}.json";
        File.Move(path, aside);
        return aside;
    }

    private void Touch()
    {
        lock (_gate)
        {
            _dirty = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Ends the gathering of a change that waits; with nothing changed there is nothing to write.</summary>
    private void Hurry()
    {
        lock (_gate)
        {
            if (!_dirty)
                return;
            _hurried = true;
            Monitor.Pulse(_gate);
        }
    }

    private void Commit()
    {
        var failures = 0;
        while (true)
        {
            lock (_gate)
            {
                while (!_dirty && !_closing)
                    Monitor.Wait(_gate);
                if (!_dirty)
                    return;
                WaitUnlessClosing(_gatherMilliseconds, orHurried: true);
                (_dirty, _hurried) = (false, false);
            }

            if (TryWrite(Preferences.Snapshot(), failures))
            {
                failures = 0;
                continue;
            }

            failures++;
            lock (_gate)
            {
                _dirty = true;
                if (_closing && failures >= TriesAtQuit)
                    return;
                WaitUnlessClosing(_closing ? RetryMilliseconds / 10 : RetryMilliseconds);
            }
        }
    }

    /// <summary>Call with the gate held.</summary>
    /// <param name="orHurried">Ends the wait as well when a commit is asked for.</param>
    private void WaitUnlessClosing(int milliseconds, bool orHurried = false)
    {
        var until = Environment.TickCount64 + milliseconds;
        for (var left = milliseconds; left > 0 && !_closing && !(orHurried && _hurried); left = (int)(until - Environment.TickCount64))
            Monitor.Wait(_gate, left);
    }

    private bool TryWrite(KeyValuePair<string, object>[] entries, int failuresSoFar)
    {
        try
        {
            PreferenceJson.Write(TemporaryPath, entries);
            if (File.Exists(MainPath))
                File.Move(MainPath, BackupPath, overwrite: true);
            File.Move(TemporaryPath, MainPath);
            Commits++;
            if (failuresSoFar > 0)
                Log.Info($"{FileName} was written after {failuresSoFar} failed tries.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (failuresSoFar == 0)
                Log.Error($"{FileName} could not be written ({exception.Message}); the last file stays, and it is tried again.");
            try
            {
                File.Delete(TemporaryPath);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                _ = cleanup;
            }

            return false;
        }
    }
}
