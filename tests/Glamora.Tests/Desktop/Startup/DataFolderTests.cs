/*
 * Checks how a data folder is claimed for one running copy, and what the user is told when it
 * cannot be. A claim holds the folder until it is disposed or abandoned, and a refusal comes as a
 * HostFailure whose message names the cause. The tests work in a temporary folder of their own,
 * which Dispose deletes.
 */
using Glamora.Desktop.Startup;

namespace Glamora.Tests.Desktop.Startup;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("glamora-folder-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondCopyIsToldThatTheFolderIsInUseUntilTheFirstLetsGo()
    {
        using (DataFolder.Claim(_folder))
        {
            var refused = Assert.Throws<HostFailure>(() => DataFolder.Claim(_folder));
            Assert.Contains("Another copy", refused.Message);
        }

        // Succeeds only if leaving the using block released the first claim.
        DataFolder.Claim(_folder).Dispose();
    }

    [Fact]
    public void AMissingFolderIsMadeAndAFileInItsPlaceIsRefused()
    {
        // Two levels are missing, so the parent has to be made as well.
        var missing = Path.Combine(_folder, "new", "deeper");
        DataFolder.Claim(missing).Dispose();
        Assert.True(Directory.Exists(missing));

        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "mine");
        Assert.Contains("is a file", Assert.Throws<HostFailure>(() => DataFolder.Claim(file)).Message);
        // The refusal must leave the user's file as it was.
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Contains("not a folder's path", Assert.Throws<HostFailure>(() => DataFolder.Claim("")).Message);
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserExecute, "cannot be written")]
    [InlineData(UnixFileMode.None, "cannot be read")]
    public void AFolderWithoutTheRightsIsRefusedPlainly(UnixFileMode rights, string told)
    {
        // The system's administrator reads and writes every folder whatever its rights.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            return;
        // Written while the folder still allows it; after the next line the test itself could not
        // create the file.
        File.WriteAllText(Path.Combine(_folder, ".lock"), "");
        File.SetUnixFileMode(_folder, rights);
        try
        {
            Assert.Contains(told, Assert.Throws<HostFailure>(() => DataFolder.Claim(_folder)).Message);
        }
        finally
        {
            // Without the rights back, Dispose could not list and delete the folder.
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void AnAbandonedClaimLeavesTheFolderAsItWas()
    {
        DataFolder.Claim(_folder).Abandon();
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }
}
