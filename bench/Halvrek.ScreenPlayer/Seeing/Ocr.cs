using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Reads a line of text off part of a picture with tesseract: the part is enlarged and made dark on light, the
/// way the tool reads best. Light text on the game's dark panels is what the HUD and result cards show.
/// </summary>
internal static class Ocr
{
    private const int Scale = 3;
    private const int WaitMilliseconds = 5000;

    public static string Read(Picture picture, Box at720, string allowed, string cropPath)
    {
        var (sx, sy) = (picture.Width / 1280.0, picture.Height / 720.0);
        var box = Box.Spanning((int)(at720.Left * sx), (int)(at720.Top * sy), (int)(at720.Right * sx), (int)(at720.Bottom * sy));
        var (w, h) = (box.Width * Scale, box.Height * Scale);
        var pixels = new byte[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                pixels[y * w + x] = (byte)(picture.Grey(box.Left + x / Scale, box.Top + y / Scale) >= 150 ? 0 : 255);
        using (var file = File.Create(cropPath))
        {
            file.Write(Encoding.ASCII.GetBytes(string.Create(CultureInfo.InvariantCulture, $"P5\n{w} {h}\n255\n")));
            file.Write(pixels);
        }
        var start = new ProcessStartInfo("tesseract", [cropPath, "stdout", "--psm", "7", "-c", "tessedit_char_whitelist=" + allowed])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // One line of text needs one thread; left to itself the reader starts one per core, and with several
            // plays side by side those spin against each other and the game for tens of seconds.
            Environment = { ["OMP_THREAD_LIMIT"] = "1" },
        };
        try
        {
            using var tool = Process.Start(start);
            if (tool is null) return "";
            var text = tool.StandardOutput.ReadToEndAsync();
            if (!tool.WaitForExit(WaitMilliseconds))
            {
                tool.Kill();
                return "";
            }
            return text.Result.Trim();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "";
        }
    }
}
