using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Takes over the X library's error handlers, whose defaults end the process at once (exit 1, no quit save).
/// A protocol error (the window destroyed from outside, say) stops the game in order, through the stop signal.
/// A lost connection (the server gone, the client killed) cannot be survived: the X library ends the process once
/// the handler returns, so the handler saves first and ends the process itself with the game's own exit code.
/// </summary>
public static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";
    // In XErrorEvent, after type, display, resource id and serial (64-bit layout).
    private const int ErrorCodeOffset = 32;
    private const int RequestCodeOffset = 33;

    private static StopSignal? stop;
    private static Func<int>? saveAndExitCode;
    private static int reported;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>Installs both handlers; call before the window library connects, so it keeps ours as its fallback.</summary>
    /// <param name="stopOnError">Asked to stop the game when a protocol error arrives.</param>
    /// <param name="onConnectionLost">Saves and returns the exit code, when the connection is gone.</param>
    public static void Install(StopSignal stopOnError, Func<int> onConnectionLost)
    {
        stop = stopOnError;
        saveAndExitCode = onConnectionLost;
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnConnectionLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint errorEvent)
    {
        var code = *(byte*)(errorEvent + ErrorCodeOffset);
        var request = *(byte*)(errorEvent + RequestCodeOffset);
        // The first error says why the game stops; those that follow while it closes are the same story.
        if (Interlocked.Increment(ref reported) == 1)
            Log.Error($"The display reported an error (code {code}, request {request}): the window may have been closed from outside. Saving and quitting.");
        stop?.Request();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Log.Error("The connection to the display was lost. Saving and quitting.");
        var code = GameSession.ProgressUnsaved;
        try
        {
            code = saveAndExitCode?.Invoke() ?? GameSession.Failure;
        }
        catch (Exception e)
        {
            // Nothing may escape into the X library; what could not be saved is said, and the code says so.
            Log.Error($"Saving after the lost display failed: {e.Message}");
        }
        Environment.Exit(code);
        return code;
    }
}
