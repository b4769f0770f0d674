/*
 * Keeps the README honest by comparing it with what the program and the CI script really contain.
 * Repository finds the solution folder above the test binaries and reads files from it. One test
 * compares the README's options with the --help output, the other its Debian package list with the
 * CI script's.
 */
using System.Text.RegularExpressions;
using Halvrek.Desktop.Hosting;

namespace Halvrek.Desktop.Tests;

internal static class Repository
{
    /// <summary>The text of a file at the repository's root (the folder holding the solution).</summary>
    public static string Read(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Halvrek.sln"))) return File.ReadAllText(Path.Combine(dir.FullName, name));
        // Reached when no parent folder holds the solution, so the tests need to run from inside
        // the checkout.
        throw new FileNotFoundException(name);
    }
}

public class HelpTests
{
    [Fact]
    public void Help_prints_the_usage_line_and_every_option_the_README_lists()
    {
        var output = new StringWriter();
        var code = GameSession.Run(["--help"], output, new StringWriter(), _ => null);
        // Matches only table rows that open with a backquoted long option; an option mentioned in
        // running text is not collected.
        var readmeOptions = Regex.Matches(Repository.Read("README.md"), @"^\| `(--[a-z-]+)", RegexOptions.Multiline)
            .Select(m => m.Groups[1].Value).ToList();

        Assert.Equal(0, code);
        Assert.StartsWith("usage: halvrek", output.ToString());
        // Assert.All passes on an empty list, so a changed table format would otherwise go
        // unnoticed.
        Assert.NotEmpty(readmeOptions);
        Assert.All(readmeOptions, option => Assert.Contains("  " + option, output.ToString()));
    }
}

public class InstallLineTests
{
    [Fact]
    public void The_READMEs_Debian_line_lists_exactly_the_packages_the_CI_script_installs()
    {
        var ci = Regex.Match(Repository.Read(".ci/run"), @"^packages=\(([^)]*)\)", RegexOptions.Multiline).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var readme = Regex.Match(Repository.Read("README.md"), "`apt-get install ([^`]*)`").Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.NotEmpty(ci);
        // Sorting makes the order of packages irrelevant, but a missing, extra or repeated name
        // still fails.
        Assert.Equal(ci.Order(), readme.Order());
    }
}
