/*
 * Checks that preferences survive on disk through quits, damage, failed writes and kills. Each
 * test works in a temporary folder: it opens a PreferenceFile there, changes values through the
 * static Preferences, and looks at the main file, the backup, or the copies set aside as damaged.
 * Disposing the PreferenceFile saves what is pending, and while it is open changes are written in
 * the background, so those tests poll with a time limit. Preferences outlives any one file, so a
 * test that reopens the folder clears it first.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Glamora.Tests.Engine.Storage;

public sealed class PreferenceFileTests : IDisposable
{
    private const string Old = """{ "coins": 10 }""";
    private const string New = """{ "coins": 20 }""";

    private readonly string _folder = Directory.CreateTempSubdirectory("glamora-preferences-").FullName;

    private string MainFile => Path.Combine(_folder, PreferenceFile.FileName);

    private string BackupFile => Path.Combine(_folder, PreferenceFile.BackupName);

    /// <summary>
    /// Runs after the test method has ended, when its using declarations have already closed the
    /// preference file in this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [IsolatedFact]
    public void ValuesOfEveryKindAndSeveralMegabytesComeBackAfterAQuit()
    {
        // 4 << 20 is 4,194,304 characters, so the file is far larger than a small buffer could
        // hold.
        var photo = new string('p', 4 << 20);
        using (PreferenceFile.Open(_folder))
        {
            Preferences.SetInt("level", 7);
            Preferences.SetLong("since", 1L << 40);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("name", "Zoë \"Z\"");
            Preferences.SetString("photo", photo);
        }

        // Done while no file is open: it empties the memory but not the disk, so the values read
        // below can only come from the file.
        Preferences.DeleteAll();
        using (PreferenceFile.Open(_folder))
        {
            Assert.Equal((7, 1L << 40, 0.1f, "Zoë \"Z\"", photo),
                (Preferences.GetInt("level"), (long)Preferences.GetRaw("since")!, Preferences.GetFloat("volume"), Preferences.GetString("name"),
                    Preferences.GetString("photo")));
        }

        var saved = JObject.Parse(File.ReadAllText(MainFile));
        Assert.All(saved.Properties(), property => Assert.IsType<JValue>(property.Value));
        // The comma marks the end of the number: the float is written as 0.1 and not as the longer
        // 0.10000000149 that it becomes when widened to a double.
        Assert.Contains("\"volume\": 0.1,", File.ReadAllText(MainFile));
    }

    [IsolatedFact]
    public void AChangeReachesTheDiskWithinASecondWithoutAQuit()
    {
        using var file = PreferenceFile.Open(_folder);
        Preferences.SetInt("coins", 20);
        var watch = Stopwatch.StartNew();
        // Existence is tested first, because reading a missing file throws.
        while (!File.Exists(MainFile) || !File.ReadAllText(MainFile).Contains("20"))
        {
            // A second, and as much again for a machine that is busy with other work.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2), "Not written after a second");
            Thread.Sleep(10);
        }

        // The file that it replaces is kept.
        Preferences.SetInt("coins", 30);
        // The backup holds the state before the latest commit, so it has 20 only once the second
        // commit, with 30, is through.
        while (file.Commits < 2)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "The second change was not written");
            Thread.Sleep(10);
        }

        Assert.Contains("20", File.ReadAllText(BackupFile));
    }

    [IsolatedFact]
    public void AskingForACommitWritesAtOnceInsteadOfWaitingForMoreChanges()
    {
        // A gather far longer than the test, so that only the request can have written the file.
        using var file = PreferenceFile.Open(_folder, gatherMilliseconds: 600_000);
        Preferences.SetInt("coins", 20);
        Preferences.Commit();
        var watch = Stopwatch.StartNew();
        // The limit of 20 seconds is far below the gather of 600, so a commit that waited out the
        // gather would fail here.
        while (file.Commits < 1)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The change still waited for others to join it");
            Thread.Sleep(10);
        }

        Assert.Contains("20", File.ReadAllText(MainFile));
    }

    /// <summary>
    /// The rows include an object cut off midway and text after the end of an object. The array is
    /// valid JSON but still counts as damaged, as the top level has to be an object.
    /// </summary>
    [IsolatedTheory]
    [InlineData("{ \"coins\": ")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": 1 } { }")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsMovedAsideAndTheBackupLoaded(string damaged)
    {
        File.WriteAllText(MainFile, damaged);
        File.WriteAllText(BackupFile, Old);

        using (PreferenceFile.Open(_folder))
            Assert.Equal(10, Preferences.GetInt("coins"));

        // Exactly one file is set aside, with its content unchanged, so the damaged text can still
        // be looked at.
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.damaged-*.json"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(TestWorld.Logged, line => line.Kind == LogKind.Error && line.Text.Contains("damaged"));
    }

    [IsolatedFact]
    public void WithBothFilesDamagedEachIsKeptAsideAndThePreferencesStartEmpty()
    {
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(BackupFile, "}");

        using (PreferenceFile.Open(_folder))
            Assert.Empty(Preferences.Keys);

        // Both files need names of their own when set aside in the same start, or one would
        // overwrite the other.
        Assert.Equal(2, Directory.GetFiles(_folder, "*.damaged-*.json").Length);
    }

    [IsolatedFact]
    public void AFileThatCannotBeReadIsNotTakenForDamaged()
    {
        // A folder under the main file's name is there but cannot be read as a file. Opening must
        // then throw instead of loading the backup, and leave both where they are.
        Directory.CreateDirectory(MainFile);
        File.WriteAllText(BackupFile, Old);

        Assert.ThrowsAny<Exception>(() => PreferenceFile.Open(_folder));

        Assert.True(Directory.Exists(MainFile));
        Assert.Equal(Old, File.ReadAllText(BackupFile));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    /// <summary>Each row is what the disk holds when a commit of <see cref="New"/> over <see cref="Old"/> is cut short.</summary>
    [IsolatedTheory]
    [InlineData(Old, null, "{ \"coins\": 2", 10)]
    [InlineData(null, Old, New, 10)]
    [InlineData(New, Old, null, 20)]
    [InlineData(null, null, "{ \"co", 0)]
    public void AfterAWriteCutShortTheNextStartFindsTheOldOrTheNewStateWhole(string? main, string? backup, string? temporary, int coins)
    {
        // Null means that the file is absent. In the second row the temporary file is complete,
        // yet the backup's 10 is expected: the temporary file is not loaded. In the last row only
        // a piece of it exists, so the preferences start empty and the count reads 0.
        if (main is not null)
            File.WriteAllText(MainFile, main);
        if (backup is not null)
            File.WriteAllText(BackupFile, backup);
        if (temporary is not null)
            File.WriteAllText(Path.Combine(_folder, "preferences.json.new"), temporary);

        using (PreferenceFile.Open(_folder))
            Assert.Equal(coins, Preferences.GetInt("coins"));

        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    [IsolatedFact]
    public void AFullDiskIsLoggedAndTriedAgainWhileTheOldFileStays()
    {
        // The system's device that is always full stands for a full disk.
        if (!File.Exists("/dev/full"))
            return;
        File.WriteAllText(MainFile, Old);
        using var file = PreferenceFile.Open(_folder);
        // The link sits at the name under which the new state is first written, so that write goes
        // to the full device and fails before the main file is touched.
        File.CreateSymbolicLink(Path.Combine(_folder, "preferences.json.new"), "/dev/full");

        Preferences.SetInt("coins", 20);
        var watch = Stopwatch.StartNew();
        while (!TestWorld.HasLogged("could not be written"))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "No failure was logged");
            Thread.Sleep(10);
        }

        Assert.Equal(Old, File.ReadAllText(MainFile));
        // A commit is counted only when a write succeeds, so leaving this loop shows that the
        // change was kept in memory after the failure and written by a later try.
        while (file.Commits == 0)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "The write was not tried again");
            Thread.Sleep(10);
        }

        Assert.Equal(20, (int)JObject.Parse(File.ReadAllText(MainFile))["coins"]!);
    }

    [IsolatedFact]
    public void AGameKilledWhileItSavesLeavesAFolderThatOpensWhole()
    {
        // The game writes the player's whole state as it boots; each run is cut off a little later than the last.
        var runs = 0;
        // At most five runs, from 300 to 1500 ms. They share one folder, so each starts from what
        // the last kill left behind; a false result from KillAfter ends the loop.
        for (var delay = 300; delay <= 1500 && Executables.KillAfter(TimeSpan.FromMilliseconds(delay), "Glamora.Playtest", ["play", "boot", "--data-dir", _folder]);
             delay += 300)
        {
            runs++;
            // Opening is itself the check, so the body is empty; the file is closed again before
            // the next run of the game uses the folder.
            using (PreferenceFile.Open(_folder))
            {
            }

            Assert.DoesNotContain(TestWorld.Logged, line => line.Kind == LogKind.Error);
            Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
        }

        // Without at least one kill the loop would have checked nothing and the test would pass
        // for no reason.
        Assert.True(runs > 0, "The game ended before it could be killed");
    }
}
