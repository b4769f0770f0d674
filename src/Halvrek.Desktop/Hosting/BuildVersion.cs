using System.Reflection;
using System.Runtime.InteropServices;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// The version and commit this build was made from, as the build stamped them (the version from the repository's
/// build properties, the commit from its git checkout; a build from a folder without git has no commit).
/// </summary>
public static class BuildVersion
{
    public const string UnknownCommit = "unknown";
    private const int ShortCommitLength = 12;

    private static readonly string Stamped =
        typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The version alone, e.g. "0.5.0".</summary>
    public static string Version { get; } = Stamped.Split('+')[0];

    /// <summary>The commit's first twelve hex digits, or <see cref="UnknownCommit"/>.</summary>
    public static string Commit { get; } = Stamped.Split('+') is [_, var commit, ..] && commit.Length > 0
        ? commit[..Math.Min(ShortCommitLength, commit.Length)]
        : UnknownCommit;

    /// <summary>What <c>--version</c> prints and the log starts with.</summary>
    public static string Line => $"Halvrek {Version} (commit {Commit})";

    /// <summary>The operating system and processor, with no host or user name in it.</summary>
    public static string Platform => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}, .NET {Environment.Version}";
}
