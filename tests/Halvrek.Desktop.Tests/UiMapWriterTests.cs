/*
 * Lets UiMapWriter write its map for a headless Demo scene while a link to another file stands at
 * the map's name plus ".tmp". Afterwards it checks the map's text and rights, the link's target
 * and the folder's contents.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Scenes;

namespace Halvrek.Desktop.Tests;

[UnsupportedOSPlatform("windows")]
public class UiMapWriterTests
{
    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint SetUmask(uint mask);

    [Fact]
    public void The_map_is_replaced_through_a_private_temp_file_and_a_link_planted_beside_it_is_never_followed()
    {
        using var dir = new TempDirectory();
        var map = Path.Combine(dir.Path, "ui.map");
        var victim = Path.Combine(dir.Path, "victim");
        File.WriteAllText(victim, "not the map's");
        File.CreateSymbolicLink(map + ".tmp", victim);
        using var host = new HeadlessHost(GameScenes.CreateCatalogue(), preferences: new MemoryPreferenceStore());
        host.LoadScene("Demo");
        host.RunFrames(1);
        var writer = new UiMapWriter(map);
        // With a mask of 0 the system takes no rights away, so the mode found later is the
        // writer's own doing. The mask belongs to the whole process, hence the finally.
        var previous = SetUmask(0);
        try
        {
            for (var frame = 0; frame < 6; frame++) writer.AfterFrame(host.Engine, new Viewport(0, 0, 1280, 720));
        }
        finally
        {
            SetUmask(previous);
        }

        Assert.StartsWith("scene\tDemo\n", File.ReadAllText(map));
        Assert.Equal(OwnerOnlyFile.Mode, File.GetUnixFileMode(map));
        Assert.Equal("not the map's", File.ReadAllText(victim));
        // The list proves that the planted link is still there and that no temp file was left
        // over.
        Assert.Equal(["ui.map", "ui.map.tmp", "victim"], Directory.EnumerateFileSystemEntries(dir.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
