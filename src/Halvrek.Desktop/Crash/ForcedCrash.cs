using System.Globalization;
using Halvrek.Engine;

namespace Halvrek.Desktop.Crash;

/// <summary>
/// A developer's switch, left out of the help on purpose: <c>HALVREK_FORCE_CRASH=N</c> makes a headless run throw
/// after frame N, so the crash report can be seen end to end.
/// </summary>
public static class ForcedCrash
{
    public const string Variable = "HALVREK_FORCE_CRASH";

    /// <summary>The frame to crash after, or null when the variable is unset or not a positive whole number (logged).</summary>
    public static int? Frame(Func<string, string?> environment)
    {
        if (environment(Variable) is not { Length: > 0 } value) return null;
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame > 0) return frame;
        Log.Error($"{Variable} needs a positive whole number of frames, not '{value}'; no crash is forced.");
        return null;
    }
}

/// <summary>The exception <see cref="ForcedCrash"/> throws.</summary>
public sealed class ForcedCrashException(int frame) : Exception($"Crash forced by {ForcedCrash.Variable} after frame {frame}.");
