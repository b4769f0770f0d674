/*
 * Saves a horror walk through a file-backed store in a temporary directory and reads the JSON
 * straight afterwards, without running another frame. A save that waited for a later frame or for
 * shutdown to reach the disk would fail here.
 */
using System.Text.Json;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.Tests.Modes.Horror;

public sealed class SaveOnDiskTests
{
    [Fact]
    public void The_save_is_on_disk_by_the_time_it_is_said_to_be_saved()
    {
        var dir = Directory.CreateTempSubdirectory("halvrek-horror-save-").FullName;
        try
        {
            // Both are declared inside the try, so the match and then the store are disposed
            // before the finally block deletes their directory.
            using var store = new FilePreferenceStore(dir);
            using var run = HorrorRun.Start(store: store);
            // SavePoints also lists inactive ones, hence the filter for one that the player can
            // use.
            var savePoint = run.SavePoints.First(s => s.sceneObject.activeSelf);
            run.MovePlayerTo(savePoint.transform.position);
            run.Cash = 1000;
            using var log = Log.Capture();

            run.Controller.SavePrgressByUsingGameCurrency();

            // No frame has ended since: what is on disk now is what the line promised.
            Assert.Single(log.Lines, l => l.StartsWith("Horror progress saved at ", StringComparison.Ordinal));
            using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "prefs.json")));
            var entries = saved.RootElement.GetProperty("entries");
            Assert.Equal(1, entries.GetProperty("gameProgressSaved").GetProperty("int").GetInt32());
            Assert.Equal(1, entries.GetProperty(savePoint.saveKey).GetProperty("int").GetInt32());
            Assert.True(entries.TryGetProperty("posX", out _));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
