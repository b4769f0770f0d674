using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Demos;

namespace Halvrek.Desktop.Demos;

/// <summary>
/// Where recorded matches go: the last <see cref="Kept"/> in the data folder's <c>demos/</c> (named by the UTC time
/// the match ended, so the oldest is removed first), and with <c>--record FILE</c> also under that name. Each is written
/// as the store writes, owner-only to a temp file, then renamed; a failure costs one log line and the game goes on.
/// </summary>
public sealed class DemoLibrary(string dataDirectory, string? recordTo, Func<DateTime> utcNow)
{
    public const int Kept = 5;
    public const string FolderName = "demos";

    public string Folder => Path.Combine(dataDirectory, FolderName);

    public void Keep(RecordedDemo match)
    {
        var summary = $"{match.Header.Scene}, {match.Seconds:0} s, {match.File.Length} bytes";
        try
        {
            DataDirectory.CreateForOwner(Folder);
            var path = Path.Combine(Folder, $"{utcNow():yyyyMMdd'T'HHmmssfff'Z'}-{match.Header.Scene}{DemoFile.Extension}");
            OwnerOnlyFile.Replace(path, match.File);
            RemoveOldest();
            Log.Info($"Match recorded ({summary}) as {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The match ({summary}) could not be kept in {Folder}: {e.Message}");
        }
        if (recordTo != null) KeepNamed(match, summary, recordTo);
    }

    private static void KeepNamed(RecordedDemo match, string summary, string path)
    {
        try
        {
            OwnerOnlyFile.Replace(path, match.File);
            Log.Info($"Match recorded ({summary}) to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The match ({summary}) could not be written to {path}: {e.Message}");
        }
    }

    private void RemoveOldest()
    {
        var demos = Directory.GetFiles(Folder, "*" + DemoFile.Extension).Order(StringComparer.Ordinal).ToArray();
        for (var i = 0; i < demos.Length - Kept; i++)
        {
            File.Delete(demos[i]);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Removed the oldest demo {demos[i]}; the last {Kept} are kept."));
        }
    }
}
