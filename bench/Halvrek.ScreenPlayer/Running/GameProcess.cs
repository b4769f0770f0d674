/*
 * Runs the game as a child process on a virtual display and owns it until disposal. The
 * constructor does the whole start-up in order: open the log, start the process, begin reading its
 * output, then wait for the window and focus it. Lines from both output streams go into one
 * writer, guarded by a lock on that writer. Dispose ends the process first and closes the writer
 * last.
 */
using System.Diagnostics;
using System.Globalization;
using Halvrek.ScreenPlayer.Native;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>The windowed game on a display, with its own data folder and ui-map; its output goes to a file.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int WindowSeconds = 90;
    private readonly Process game;
    private readonly StreamWriter output;

    public string OutputPath { get; }

    public GameProcess(string dll, VirtualDisplay display, string dataDir, string uiMap, int seed, string outputPath)
    {
        if (!File.Exists(dll)) throw new PlayFailure($"the game '{dll}' does not exist; build it first (dotnet build Halvrek.sln)");
        OutputPath = outputPath;
        output = new StreamWriter(outputPath) { AutoFlush = true };
        var start = new ProcessStartInfo("dotnet",
            [dll, "--data-dir", dataDir, "--ui-map", uiMap, "--seed", seed.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        // With this variable inherited, a windowing library that prefers Wayland could open the
        // window outside the X display chosen above.
        start.Environment.Remove("WAYLAND_DISPLAY");
        game = StartedProcesses.Track(Process.Start(start) ?? throw new PlayFailure("the game could not be started"));
        game.OutputDataReceived += (_, line) => Write(line.Data);
        game.ErrorDataReceived += (_, line) => Write(line.Data);
        // Both redirected pipes have to be drained, or the game would block once one filled up.
        // The handlers are attached first so that no early line is lost.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        FocusWindow(display);
    }

    public bool Running => !game.HasExited;

    public string Ended => game.HasExited ? $"the game exited with code {game.ExitCode}" : "the game runs";

    private void Write(string? line)
    {
        // Null marks the end of a stream; an empty line arrives as "" and is written.
        if (line is null) return;
        lock (output) output.WriteLine(line);
    }

    /// <summary>Gives the window the keyboard, as a person's first click into it would.</summary>
    private void FocusWindow(VirtualDisplay display)
    {
        // With --sync the search waits for a matching window, so the time limit is what ends a
        // fruitless wait. Ids come one to a line, and the first is used.
        var search = Xdotool(display, ["search", "--sync", "--name", "^Halvrek$"], WindowSeconds);
        var window = search.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new PlayFailure($"the game's window never appeared within {WindowSeconds} s ({Ended})");
        Xdotool(display, ["windowfocus", "--sync", window], 10);
    }

    private string Xdotool(VirtualDisplay display, string[] arguments, int seconds)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start) ?? throw new PlayFailure("xdotool could not be started");
        // Reading starts before the wait, so the tool cannot stall on a full pipe.
        var text = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(seconds * 1000))
        {
            tool.Kill();
            throw new PlayFailure($"xdotool {string.Join(' ', arguments)} got no answer within {seconds} s ({Ended})");
        }
        return text.Result;
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            Signals.AskToEnd(game.Id);
            if (!game.WaitForExit(10000)) game.Kill(entireProcessTree: true);
        }
        // Unlike the timed wait, this one also waits for the redirected output to end, so the last
        // lines reach the writer before it closes.
        game.WaitForExit();
        StartedProcesses.Forget(game);
        game.Dispose();
        lock (output) output.Dispose();
    }
}
