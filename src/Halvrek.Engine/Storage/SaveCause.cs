namespace Halvrek.Engine.Storage;

/// <summary>
/// Says in plain words why a save failed, from the error alone: the same cause always gives the same words,
/// whatever file name or detail the error's message holds, so repeated failures can be told apart from new ones.
/// </summary>
public static class SaveCause
{
    // errno values the runtime passes on as the error's HResult on Linux.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int IsADirectory = 21;
    private const int InputOutput = 5;
    private const int QuotaExceeded = 122;

    /// <param name="fileName">The file the failed step wrote (the store's, or its backup's).</param>
    /// <param name="folder">The folder it is written in: behind a link, the link's target's.</param>
    /// <param name="dataFolder">The data folder.</param>
    public static string Describe(Exception error, string fileName, string folder, string dataFolder) => error switch
    {
        NotARegularFileException => $"{PreferenceFiles.MainName} leads to a device or a pipe, not a regular file",
        PreferencesTooLargeException => $"the progress is larger than the {PreferenceFiles.SizeLimit / (1 << 20)} MB a save may hold",
        UnauthorizedAccessException => "the data folder may not be written",
        DirectoryNotFoundException when folder == dataFolder => "the data folder is missing",
        DirectoryNotFoundException => $"the folder {folder} is missing",
        IOException { HResult: NoSpace } => "the disk is full",
        IOException { HResult: QuotaExceeded } => "the disk quota is used up",
        IOException { HResult: ReadOnlyFileSystem } => "the disk is read-only",
        IOException { HResult: IsADirectory } => $"a folder stands where {fileName} belongs",
        IOException { HResult: InputOutput } => "the disk reports a read or write error",
        IOException => "the file could not be written",
        _ => $"an unexpected error ({error.GetType().Name})",
    };

    /// <summary>The notice the player sees while saves fail.</summary>
    public static string Notice(string cause, string folder) => $"Progress can't be saved: {cause}. Free space or check {folder}.";
}
