namespace Glamora.Desktop.Startup;

/// <summary>
/// The folder that holds everything that outlives a run, claimed by one copy of the game at a time. The claim is a lock
/// that the system lets go when the process ends, however it ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";

    private readonly FileStream _lock;
    private readonly bool _madeLock;

    private DataFolder(string path, FileStream claim, bool madeLock) => (Path, _lock, _madeLock) = (path, claim, madeLock);

    public string Path { get; }

    /// <summary>The system's per-user folder for the game.</summary>
    public static string Default =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Glamora");

    /// <summary>Creates the folder if it is missing, checks that it can be read and written, and claims it.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = System.IO.Path.GetFullPath(path);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new HostFailure($"'{path}' is not a folder's path; pass --data-dir with a folder.");
        }

        if (File.Exists(path))
            throw new HostFailure($"The data folder {path} is a file; pass --data-dir with a folder.");
        try
        {
            Directory.CreateDirectory(path);
            _ = Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            throw new HostFailure($"The data folder {path} cannot be read ({exception.Message}); check its permissions, or pass --data-dir.");
        }

        var lockPath = System.IO.Path.Combine(path, LockName);
        var madeLock = !File.Exists(lockPath);
        try
        {
            var claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // A lock file left by an earlier run opens even in a folder that no longer takes new files.
                new FileStream(System.IO.Path.Combine(path, ProbeName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                    .Dispose();
            }
            catch
            {
                claim.Dispose();
                throw;
            }

            return new DataFolder(path, claim, madeLock);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new HostFailure($"The data folder {path} cannot be written ({exception.Message}); check its permissions, or pass --data-dir.");
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new HostFailure($"Another copy of Glamora is using the data folder {path}; close it first, or pass --data-dir.");
        }
        catch (IOException exception)
        {
            throw new HostFailure($"The data folder {path} cannot be written ({exception.Message}); free some space, or pass --data-dir.");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>The lock refused: EWOULDBLOCK on Unix, a sharing or lock violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    /// <summary>Lets go of a folder that the game could not use after all, leaving it as it was found.</summary>
    public void Abandon()
    {
        _lock.Dispose();
        if (_madeLock)
            File.Delete(System.IO.Path.Combine(Path, LockName));
    }
}
