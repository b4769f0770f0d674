using System.Diagnostics;

namespace Halvrek.Engine.Tests.Storage;

/// <summary>The Halvrek.StoreWriter child: started on a data directory, running once its first frame is saved.</summary>
public sealed class StoreWriterProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(20);
    private readonly Process process;
    private readonly List<string> errors = [];

    private StoreWriterProcess(Process process) => this.process = process;

    /// <summary>Starts the writer and returns once it has said "ready".</summary>
    public static StoreWriterProcess Start(string dataDirectory)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Halvrek.StoreWriter.dll"));
        start.ArgumentList.Add(dataDirectory);

        var child = new StoreWriterProcess(Process.Start(start)!);
        child.process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (child.errors) child.errors.Add(e.Data); };
        child.process.BeginErrorReadLine();
        child.WaitUntilReady();
        return child;
    }

    /// <summary>SIGKILL on Linux: no finally blocks, no flush, the process just stops.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    private void WaitUntilReady()
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(StartLimit) && line.Result == "ready") return;
        Kill();
        lock (errors) throw new InvalidOperationException($"The store writer did not start: {line.Result} {string.Join(" | ", errors)}");
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
