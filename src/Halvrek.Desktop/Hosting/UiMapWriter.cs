using System.Text;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// Keeps a file up to date with the clickable widgets on screen (<see cref="UiMap"/>), for scripts that drive the
/// window with real input (<c>--ui-map FILE</c>). It looks a few times a second and replaces the file whole,
/// only when the account changed, so a reader never sees half of one; the file is the owner's alone, written as the
/// store writes (a private temp file of an unpredictable name, then a rename), so no link planted beside it is followed.
/// </summary>
public sealed class UiMapWriter(string path)
{
    private const int FramesBetweenLooks = 6;

    private readonly string path = Path.GetFullPath(path);
    private readonly StringBuilder text = new();
    private string written = "";
    private int frames;
    private bool failed;

    public void AfterFrame(Engine.Engine engine, Viewport viewport)
    {
        if (++frames < FramesBetweenLooks) return;
        frames = 0;
        UiMap.Describe(engine, text, viewport.X, viewport.Y);
        if (text.Equals(written)) return;
        written = text.ToString();
        try
        {
            OwnerOnlyFile.Replace(path, Encoding.UTF8.GetBytes(written));
            failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failed) Log.Error($"The UI map could not be written to {path}: {e.Message}; trying again as the screen changes.");
            failed = true;
            written = "";
        }
    }
}
