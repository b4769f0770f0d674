/*
 * Start searches a range of display numbers for a free one, launches Xvfb on it and returns only
 * once its socket file exists, so callers can connect at once. The server is tracked from then
 * until Dispose has ended it.
 */
using System.Diagnostics;
using Halvrek.ScreenPlayer.Native;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>A private Xvfb screen of 1280x720 for one play, so plays side by side never see each other's input.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;
    /// <summary>
    /// LastNumber is excluded, so the numbers tried are 300 to 599.
    /// </summary>
    private const int FirstNumber = 300, LastNumber = 600;
    private readonly Process server;

    public string Name { get; }

    private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    public static VirtualDisplay Start()
    {
        // Plays started together begin their search at different numbers so they rarely race for one.
        var first = FirstNumber + Random.Shared.Next(LastNumber - FirstNumber);
        for (var step = 0; step < LastNumber - FirstNumber; step++)
        {
            // Wraps round so that each number is tried once: from 598, step 3 gives 300 + 301 %
            // 300 = 301.
            var number = FirstNumber + (first - FirstNumber + step) % (LastNumber - FirstNumber);
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }) ?? throw new PlayFailure("Xvfb could not be started");
            server.ErrorDataReceived += (_, _) => { };
            // Both redirected streams are drained, since a full pipe would block the server.
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            // Waits up to about 5 seconds (50 * 100 ms), stopping early if the server exits, then
            // moves to the next number.
            for (var wait = 0; wait < 50 && !server.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}")) return new VirtualDisplay(StartedProcesses.Track(server), $":{number}");
                Thread.Sleep(100);
            }
            if (!server.HasExited) server.Kill();
        }
        throw new PlayFailure("no virtual display could be started (Xvfb)");
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            // Asks first and kills only after 5 seconds without an exit.
            Signals.AskToEnd(server.Id);
            if (!server.WaitForExit(5000)) server.Kill();
        }
        StartedProcesses.Forget(server);
        server.Dispose();
    }
}
