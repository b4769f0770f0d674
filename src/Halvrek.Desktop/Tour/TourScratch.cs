using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The folder the tour's local services keep their files in: made unique on first use (no name another user could
/// guess and plant first) and removed, with everything in it, when the tour ends.
/// </summary>
public static class TourScratch
{
    private static string? directory;
    private static ServiceSet? services;

    /// <summary>Local services on the tour's own folder; the ones handed out before are closed.</summary>
    public static ServiceSet Services(LocalAdSettings settings)
    {
        directory ??= Directory.CreateTempSubdirectory("halvrek-tour-").FullName;
        Close();
        return services = LocalServices.Create(directory, settings);
    }

    /// <summary>Closes the services and removes the folder; a failure is logged and the tour's result stands.</summary>
    public static void Remove()
    {
        Close();
        if (directory == null) return;
        try
        {
            Directory.Delete(directory, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not remove the tour's folder {directory}: {e.Message}");
        }
        directory = null;
    }

    private static void Close()
    {
        services?.Dispose();
        services = null;
    }
}
