using System.Diagnostics;

namespace Halvrek.Engine;

/// <summary>Opens links outside the game; the desktop opener starts the system's URL handler without a shell.</summary>
public interface IUrlOpener
{
    void Open(Uri url);
}

/// <summary>Starts <c>xdg-open</c> (or the platform's equivalent) with the link as a single argument.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(url.AbsoluteUri);
        try { Process.Start(start)?.Dispose(); }
        catch (Exception ex) { Log.Error($"Could not open {url.AbsoluteUri}: {ex.Message}"); }
    }
}

/// <summary>Records opened links instead of opening them (headless runs and tests).</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];
    public void Open(Uri url) => Opened.Add(url);
}

/// <summary>The running application: its identifier, links, and quitting.</summary>
public static class Application
{
    /// <summary>The game's store identifier.</summary>
    public static string identifier => Engine.Current.Options.Identifier;

    /// <summary>True once the application has begun to quit.</summary>
    public static bool isQuitting => Engine.IsRunning && Engine.Current.IsQuitting;

    /// <summary>Asks the host to end the run after this frame; quit callbacks then run once.</summary>
    public static void Quit() => Engine.Current.RequestQuit();

    /// <summary>Opens an http or https link; anything else is refused and logged.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"Refused to open '{url}': only http and https links are opened.");
            return false;
        }
        Engine.Current.UrlOpener.Open(uri);
        return true;
    }
}
