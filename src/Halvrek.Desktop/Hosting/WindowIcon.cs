using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Gives the window the game's icon (title bar, task bar, window switcher) from the pictures beside the game's
/// files. A macOS window shows its bundle's icon instead, so it is left alone there.
/// </summary>
public static class WindowIcon
{
    public static void Apply()
    {
        if (OperatingSystem.IsMacOS()) return;
        var path = Path.Combine(AppContext.BaseDirectory, "icons", "halvrek-64.png");
        if (!File.Exists(path))
        {
            Log.Info($"No window icon at {path}; the window keeps the system's.");
            return;
        }
        var image = Raylib.LoadImage(path);
        if (Raylib.IsImageValid(image)) Raylib.SetWindowIcon(image);
        else Log.Error($"Could not read the window icon {path}; the window keeps the system's.");
        Raylib.UnloadImage(image);
    }
}
