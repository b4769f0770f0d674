using Halvrek.Desktop.Hosting;
using Halvrek.Engine;

namespace Halvrek.Desktop.Bench;

/// <summary>
/// The game's screens timed under each graphics preset in turn, then how much longer the richest preset's median
/// frame takes than the cheapest's on each screen. The player's choice is put back afterwards.
/// </summary>
public static class PresetBench
{
    public static void Run(DesktopWindow window, GraphicsSettings graphics, Func<bool> stopRequested, TextWriter output)
    {
        var chosen = graphics.Chosen;
        var presets = Enum.GetValues<GraphicsPreset>();
        var screens = GameScreenBench.Screens().ToArray();
        var medians = new double[presets.Length, screens.Length];
        foreach (var preset in presets)
        {
            graphics.Chosen = preset;
            var note = preset == graphics.RendererDefault ? " (this renderer's default)" : "";
            output.WriteLine($"graphics preset {Name(preset)}{note}:");
            for (var s = 0; s < screens.Length && !stopRequested(); s++)
                medians[(int)preset, s] = GameScreenBench.Run(window, screens[s], $"{screens[s].Label} [{Name(preset)}]", stopRequested, output).Percentile(50);
        }
        graphics.Chosen = chosen;
        if (stopRequested()) return;
        var (low, high) = ((int)GraphicsPreset.Low, (int)GraphicsPreset.High);
        var ratios = screens.Select((screen, s) => $"{screen.Label} {(medians[low, s] > 0 ? medians[high, s] / medians[low, s] : 0):F2}");
        output.WriteLine($"high/low median frame time: {string.Join(", ", ratios)}");
    }

    private static string Name(GraphicsPreset preset) => preset.ToString().ToLowerInvariant();
}
