namespace Halvrek.Engine.Storage;

/// <summary>Files the game writes for its owner alone (0600 whatever the umask), and replaces whole.</summary>
public static class OwnerOnlyFile
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates <paramref name="path"/>, which must not exist (a link planted there is not followed), and writes it whole.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> content, bool flushToDisk)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Mode;
        using var stream = new FileStream(path, options);
        stream.Write(content);
        stream.Flush(flushToDisk);
    }

    /// <summary>
    /// Replaces <paramref name="path"/> whole, so a reader sees the old content or the new: the new one goes to a temp
    /// file of an unpredictable name beside it, renamed over it once written.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temp = PreferenceFiles.NewTemp(path);
        try
        {
            WriteNew(temp, content, flushToDisk: false);
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }
}
