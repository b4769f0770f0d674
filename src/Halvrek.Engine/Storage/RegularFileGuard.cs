namespace Halvrek.Engine.Storage;

/// <summary>
/// Keeps the game's files from being turned into something else by a link planted in their place: a path may be
/// absent, a regular file, or a link that leads to a regular file. A pipe would block the open for ever and a device
/// would be renamed or written, so those are refused, behind a link or not.
/// </summary>
public static class RegularFileGuard
{
    /// <summary>Null when <paramref name="path"/> may be opened or created; otherwise why not, in words for a log line.</summary>
    /// <param name="createThroughLink">Whether a link to a file that does not exist yet may be followed to create it.</param>
    public static string? WhyNot(string path, bool createThroughLink = false)
    {
        switch (NativeFileSystem.KindOf(path))
        {
            case FileKind.Missing or FileKind.Regular:
                return null;
            case FileKind.Folder:
                return $"{path} is a folder, not a file";
            case FileKind.Special:
                return $"{path} is a device, a pipe or a socket, not a regular file";
        }
        string target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException e)
        {
            return $"{path} is a link that cannot be followed: {e.Message}";
        }
        return NativeFileSystem.KindOf(target) switch
        {
            FileKind.Regular => null,
            FileKind.Missing when createThroughLink => null,
            FileKind.Missing => $"{path} is a link to {target}, which does not exist",
            FileKind.Folder => $"{path} is a link to the folder {target}, not to a file",
            _ => $"{path} is a link to {target}, which is not a regular file",
        };
    }
}
