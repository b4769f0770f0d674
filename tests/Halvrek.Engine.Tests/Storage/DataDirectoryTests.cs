/*
 * Checks how DataDirectory chooses the data folder and creates it. Both methods take the
 * environment as a lookup function, so the tests supply variables without touching those of the
 * process. Locate is checked for its choice of path, Resolve for creating the folder and for
 * logging the same error that it throws.
 */
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public class DataDirectoryTests
{
    /// <summary>
    /// Null and empty both count as unset, and a relative XDG path is passed over. The "halvrek"
    /// folder is added below the XDG and home paths, while a command line or override path is used
    /// as it stands.
    /// </summary>
    [Theory]
    [InlineData("/cli", "/env", "/xdg", "/home/p", "/cli")]
    [InlineData(null, "/env", "/xdg", "/home/p", "/env")]
    [InlineData("", "/env", "/xdg", "/home/p", "/env")]
    [InlineData(null, null, "/xdg", "/home/p", "/xdg/halvrek")]
    [InlineData(null, "", "/xdg", "/home/p", "/xdg/halvrek")]
    [InlineData(null, null, null, "/home/p", "/home/p/.local/share/halvrek")]
    [InlineData(null, null, "", "/home/p", "/home/p/.local/share/halvrek")]
    [InlineData(null, null, "relative/xdg", "/home/p", "/home/p/.local/share/halvrek")]
    public void The_data_directory_is_the_first_of_command_line_override_xdg_and_home(
        string? commandLine, string? overrideDir, string? xdgDataHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["HALVREK_DATA_DIR"] = overrideDir,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = home,
        };

        Assert.Equal(expected, DataDirectory.Locate(commandLine, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void Resolving_creates_the_folder()
    {
        using var root = new TempDirectory();
        var expected = Path.Combine(root.Path, "nested", "halvrek");

        // Neither "nested" nor the folder below it exists yet, so both levels must be created.
        Assert.Equal(expected, DataDirectory.Resolve(null, name => name == "XDG_DATA_HOME" ? Path.Combine(root.Path, "nested") : null));
        Assert.True(Directory.Exists(expected));
    }

    [Fact]
    public void An_override_of_blanks_is_refused_as_the_command_line_refuses_one()
    {
        using var log = Log.Capture();

        // Blanks are not treated like an empty value: they stop the search with an error and do
        // not fall through to the next source.
        var error = Assert.Throws<IOException>(() => DataDirectory.Resolve(null, name => name == DataDirectory.OverrideVariable ? "   " : null));

        Assert.Equal("HALVREK_DATA_DIR holds only blanks; name a folder in it or leave it unset.", error.Message);
        Assert.Equal([error.Message], log.Errors);
    }

    [Fact]
    public void A_file_in_the_way_of_the_folder_is_a_clear_logged_error()
    {
        using var root = new TempDirectory();
        var blocked = root.File("taken");
        File.WriteAllText(blocked, "");
        using var log = Log.Capture();

        // A file already has the wanted name, so the folder cannot be created.
        var error = Assert.Throws<IOException>(() => DataDirectory.Resolve(blocked, _ => null));

        Assert.StartsWith($"Could not create the data directory {blocked}:", error.Message);
        // The error is logged exactly once, with the same text as the exception.
        Assert.Equal([error.Message], log.Errors);
    }
}
