/*
 * Compares the architecture page and the game's source files on disk with the rules for folders
 * and rooms. Both tests start from the src folder, found by walking up from the test's output
 * folder to the solution file. One looks up each folder the page names; the other reads the using
 * lines of the game project and collects those that lead into a foreign room.
 */
using System.Text.RegularExpressions;

namespace Halvrek.Game.Tests.Architecture;

/// <summary>The architecture page stays true: the folders it names exist, and the edges it forbids do not.</summary>
public partial class ArchitectureTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and Game needs Source, so this
    /// one stays first.
    /// </summary>
    private static readonly DirectoryInfo Source = FindSource();
    private static readonly DirectoryInfo Game = new(Path.Combine(Source.FullName, "Halvrek.Game"));

    [Fact]
    public void Every_folder_the_page_names_exists()
    {
        var page = File.ReadAllText(Path.Combine(Source.FullName, "ARCHITECTURE.md"));
        var named = FolderMention().Matches(page).Select(m => m.Groups[1].Value).Distinct().ToList();

        // A folder is named from the repository, from src/ or from inside the project its section is about.
        string[] bases = [Source.Parent!.FullName, Source.FullName, .. Source.GetDirectories("Halvrek.*").Select(d => d.FullName)];
        // One base that holds the folder is enough: `modes/team/` is captured as modes/team and
        // may be found inside a project folder.
        var missing = named.Where(folder => !bases.Any(root => Directory.Exists(Path.Combine(root, folder)))).ToList();

        // Without this, a pattern that matched nothing would leave nothing missing and the test
        // would pass.
        Assert.NotEmpty(named);
        Assert.True(missing.Count == 0, "ARCHITECTURE.md names folders that are gone: " + string.Join(", ", missing));
    }

    [Fact]
    public void No_using_runs_from_core_or_match_into_a_room_nor_between_rooms()
    {
        var forbidden = new List<string>();
        foreach (var file in Game.EnumerateFiles("*.cs", SearchOption.AllDirectories))
        {
            var parts = Path.GetRelativePath(Game.FullName, file.FullName).Split(Path.DirectorySeparatorChar);
            if (parts[0] is "bin" or "obj" || parts.Length < 2) continue;
            // The file modes/team/X.cs belongs to room "team"; a file directly in modes has only
            // two parts and no room.
            var ownRoom = parts[0] == "modes" && parts.Length > 2 ? parts[1] : null;
            var guarded = parts[0] is "core" or "match" || ownRoom != null;
            if (!guarded) continue;
            // The full type name is needed because plain Match would mean the namespace
            // Halvrek.Game.Match here.
            foreach (System.Text.RegularExpressions.Match used in RoomUsing().Matches(File.ReadAllText(file.FullName)))
            {
                // Namespaces are capitalised, so Team becomes "team" to compare with the folder
                // name. For core and match the own room is null, so every room is forbidden.
                var room = used.Groups[1].Value.ToLowerInvariant();
                if (room != ownRoom) forbidden.Add($"{string.Join('/', parts)} uses {used.Value.Trim()}");
            }
        }

        Assert.True(forbidden.Count == 0, string.Join(Environment.NewLine, forbidden));
    }

    private static DirectoryInfo FindSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Halvrek.sln"))) return new DirectoryInfo(Path.Combine(dir.FullName, "src"));
        throw new DirectoryNotFoundException("No Halvrek.sln above " + AppContext.BaseDirectory);
    }

    // A backticked path ending in a slash: `modes/team/`, `Halvrek.Kit/`.
    [GeneratedRegex(@"`([\w.]+(?:/[\w.]+)*)/`")]
    private static partial Regex FolderMention();

    /// <summary>
    /// Static and alias usings count too; the group takes only the first name after Modes, which is
    /// the room.
    /// </summary>
    [GeneratedRegex(@"^using\s+(?:static\s+)?(?:\w+\s*=\s*)?Halvrek\.Game\.Modes\.(\w+)[\w.]*\s*;", RegexOptions.Multiline)]
    private static partial Regex RoomUsing();
}
