namespace Glamora.Game.Data.Snapshots;

/// <summary>Makes the saver for a way of keeping pictures; a new one for each picture.</summary>
public static class FileSaveFactory
{
    public static BaseFileSaveManager CreateFileSaveManager(FileSaveTypes fileSaveType) =>
        fileSaveType == FileSaveTypes.Base64 ? new StringFileSaveManager() : new ImageFileSaveManager();
}
