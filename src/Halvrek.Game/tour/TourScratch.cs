using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Tour;

/// <summary>
/// The folder the tour's local services keep their files in: made unique on first use (no name another user could
/// guess and plant first), one fresh sub-folder per stop that asks for services, and removed with everything in it
/// when the tour ends.
/// </summary>
public static class TourScratch
{
    private static string? root;
    private static ServiceSet? services;

    /// <summary>Fresh local services on a folder of their own; the ones handed out before are closed.</summary>
    public static ServiceSet Services(string stop, LocalAdSettings settings)
    {
        Close();
        root ??= Directory.CreateTempSubdirectory("halvrek-tour-").FullName;
        var directory = Path.Combine(root, stop);
        if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        Directory.CreateDirectory(directory);
        return services = LocalServices.Create(directory, settings);
    }

    /// <summary>Closes the services and removes the folder; a failure is logged and the tour's result stands.</summary>
    public static void Remove()
    {
        Close();
        if (root == null) return;
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not remove the tour's folder {root}: {e.Message}");
        }
        root = null;
    }

    private static void Close()
    {
        services?.Dispose();
        services = null;
    }
}
