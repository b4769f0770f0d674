/*
 * Builds a level-selection screen on a headless host, drives it with a scripted pointer, and
 * prints whether its draw list repeats, what it allocates and how long it takes. Run loads the
 * scene, derives the pointer path from it, and calls Frame for the warm-up, the repeat check and
 * the timed stretch. Frame sets the input, ticks the engine and builds the draw list, in that
 * order. Results are printed after the measuring, so formatting them counts in neither the bytes
 * nor the times.
 */
using System.Diagnostics;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Bench;

/// <summary>
/// A level-selection screen of about sixty widgets (tiles with labels, stars and locks, a slider, a name field,
/// a cooldown dial) worked by a mouse that sweeps over it and drags the slider in a fixed cycle. Shows that the
/// same input gives the same draw list and that ticking and building the list allocates nothing once warm.
/// </summary>
public static class UiDrawListBench
{
    private const int Frames = 1000;
    private const int Cycle = 16;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        using var host = new HeadlessHost(new SceneCatalogue().Add("Levels", BuildScreen));
        host.LoadScene("Levels");
        var ui = host.Engine.GetSystem<UiSystem>();
        // Needs the loaded scene, because the path's second half asks the slider for pixel
        // positions.
        var path = MousePath(host.Engine.FindComponent<Slider>()!);

        // Long enough for the JIT to finish optimising the hot paths, so the timings are those of a running game.
        var warmUp = Stopwatch.StartNew();
        // Time is checked only between whole cycles, so the warm-up ends on step 15, the step on
        // which the comparison below is made too.
        while (warmUp.ElapsedMilliseconds < 500)
            for (var i = 0; i < Cycle; i++) Frame(host, ui, path, i);
        // Copied, so the reference keeps its commands whatever later builds do with the list.
        var reference = Copy(ui.BuildDrawList());
        for (var i = 0; i < Cycle; i++) Frame(host, ui, path, i);
        var stable = SameCommands(reference, Copy(ui.BuildDrawList()));

        var clock = Stopwatch.StartNew();
        // Read after the stopwatch is created, since that object is itself allocated on this
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) Frame(host, ui, path, i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();

        var drawClock = Stopwatch.StartNew();
        // With no tick or new input in between, the screen stays as the last timed frame left it:
        // 999 % 16 = 7, the last hover stop, button up.
        for (var i = 0; i < Frames; i++) ui.BuildDrawList();
        drawClock.Stop();

        Console.WriteLine($"widgets: {CountWidgets(host.Engine)}, draw commands per frame: {reference.Length}");
        Console.WriteLine($"same input, same draw list: {(stable ? "yes" : "NO")}");
        Console.WriteLine($"allocated over {Frames} frames of Tick + BuildDrawList: {allocated} bytes ({allocated / (double)Frames:0.##} per frame)");
        Console.WriteLine($"Tick + BuildDrawList: {clock.Elapsed.TotalMilliseconds * 1000.0 / Frames:0.0} µs per frame; BuildDrawList alone: {drawClock.Elapsed.TotalMilliseconds * 1000.0 / Frames:0.0} µs");
    }

    /// <summary>One frame of the cycle: eight hover stops over the tiles, then a press on the slider dragged along it.</summary>
    private static void Frame(HeadlessHost host, UiSystem ui, Vector2[] path, int frame)
    {
        var step = frame % Cycle;
        host.Input.PointerPosition = path[step];
        // Down for steps 9 to 14. Step 8 reaches the slider with the button up, so the press
        // begins there; the release at 15 lets the next cycle hover without dragging.
        host.Input.SetMouseButton(0, step is >= 9 and < Cycle - 1);
        host.RunFrames(1);
        ui.BuildDrawList();
    }

    private static Vector2[] MousePath(Slider slider)
    {
        var path = new Vector2[Cycle];
        // The 130 is the grid's 120 cell plus its 10 gap, so each stop moves one column on and
        // changes row: (230, 250), (360, 380), (490, 250).
        for (var i = 0; i < 8; i++) path[i] = new Vector2(230f + i * 130f, 250f + i % 2 * 130f);
        // Eight points along the slider, both ends included: i = 8 gives 0/7 and i = 15 gives 7/7.
        // The cast avoids integer division.
        for (var i = 8; i < Cycle; i++) path[i] = slider.PixelAt((i - 8) / (float)(Cycle - 9));
        return path;
    }

    private static void BuildScreen()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().transform;
        Add<Image>(canvas, "Background", Vector2.Zero, Vector2.Zero, new Vector2(1280f, 720f)).color = new Color(0.08f, 0.1f, 0.14f);
        Label(canvas, "Title", new Vector2(40f, 30f), new Vector2(600f, 60f), "Level Selection", 48f);
        var coin = Add<Image>(canvas, "Coin", new Vector2(1, 0), new Vector2(-200f, 30f), new Vector2(48f, 48f));
        coin.sprite = Sprites.Coin(Color.Yellow);
        Label(coin.transform, "Amount", new Vector2(56f, 4f), new Vector2(140f, 40f), "12500", 32f);

        var grid = Add<GridLayoutGroup>(canvas, "Levels", Vector2.Zero, new Vector2(160f, 140f), new Vector2(960f, 300f));
        grid.cellSize = new Vector2(120f, 120f);
        grid.spacing = new Vector2(10f, 10f);
        var panel = Sprites.RoundedPanel(new Color(0.2f, 0.3f, 0.5f));
        var star = Sprites.Star(Color.Yellow);
        var padlock = Sprites.Lock(Color.Grey);
        for (var i = 0; i < 14; i++)
        {
            var tile = Add<Image>(grid.transform, $"Level{i + 1}", Vector2.Zero, Vector2.Zero, Vector2.One);
            tile.sprite = panel;
            // Tiles 1 to 10 are interactable; 11 to 14 are not and get the padlock below, so both
            // conditions on i must change together.
            tile.AddComponent<Button>().interactable = i < 10;
            Label(tile.transform, "Number", new Vector2(10f, 10f), new Vector2(100f, 40f), (i + 1).ToString("00"), 32f).alignment = TextAnchor.MiddleCenter;
            Add<Image>(tile.transform, "Star", Vector2.Zero, new Vector2(40f, 60f), new Vector2(40f, 40f)).sprite = star;
            if (i >= 10) Add<Image>(tile.transform, "Lock", Vector2.Zero, new Vector2(30f, 30f), new Vector2(60f, 60f)).sprite = padlock;
        }

        var track = Add<Image>(canvas, "Sensitivity", Vector2.Zero, new Vector2(160f, 520f), new Vector2(500f, 30f));
        track.color = Color.Grey;
        var slider = track.AddComponent<Slider>();
        slider.maxValue = 10f;
        slider.fillRect = Add<Image>(track.transform, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero).rectTransform;
        slider.handleRect = Add<Image>(track.transform, "Handle", Vector2.Zero, Vector2.Zero, new Vector2(24f, 0f)).rectTransform;
        slider.handleRect.GetComponent<Image>()!.sprite = Sprites.Circle(Color.White);

        var field = Add<Image>(canvas, "Name", Vector2.Zero, new Vector2(720f, 510f), new Vector2(400f, 50f));
        var input = field.AddComponent<InputField>();
        // Both labels have the same rectangle, so the placeholder stands where the entered text
        // goes.
        input.textComponent = Label(field.transform, "Text", new Vector2(10f, 10f), new Vector2(380f, 30f), "", 28f);
        input.placeholder = Label(field.transform, "Placeholder", new Vector2(10f, 10f), new Vector2(380f, 30f), "Your name", 28f);

        var dial = Add<Image>(canvas, "Grenade", new Vector2(1, 1), new Vector2(-60f, -60f), new Vector2(80f, 80f));
        dial.sprite = Sprites.Circle(new Color(1f, 0.8f, 0.2f, 0.8f));
        dial.fillMethod = FillMethod.Radial360;
        dial.fillOrigin = FillOrigin.Top;
        dial.fillAmount = 0.35f;
        var play = Add<Image>(canvas, "Play", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(240f, 70f));
        play.sprite = Sprites.RoundedPanel(new Color(0.95f, 0.6f, 0.1f));
        play.AddComponent<Button>();
        Label(play.transform, "Label", new Vector2(0f, 15f), new Vector2(240f, 40f), "PLAY", 36f).alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>
    /// Places the rectangle before adding the component, and returns the component so callers can
    /// set it up in the same statement.
    /// </summary>
    private static T Add<T>(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) where T : Component, new()
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Place(anchor, position, size);
        return rect.AddComponent<T>();
    }

    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string text, float fontSize)
    {
        var label = Add<Text>(parent, name, Vector2.Zero, position, size);
        label.text = text;
        label.fontSize = fontSize;
        return label;
    }

    /// <summary>
    /// Counts components, not objects: an object carrying two matching components adds two.
    /// </summary>
    private static int CountWidgets(Halvrek.Engine.Engine engine)
    {
        var count = 0;
        foreach (var c in engine.Components)
            if (c is Graphic or Selectable or LayoutGroup) count++;
        return count;
    }

    private static UiDrawCommand[] Copy(UiDrawList list)
    {
        var copy = new UiDrawCommand[list.Count];
        for (var i = 0; i < list.Count; i++) copy[i] = list[i];
        return copy;
    }

    /// <summary>
    /// Order matters, and arrays of different lengths are unequal.
    /// </summary>
    private static bool SameCommands(UiDrawCommand[] a, UiDrawCommand[] b) => a.AsSpan().SequenceEqual(b, CommandComparer.Instance);

    private sealed class CommandComparer : IEqualityComparer<UiDrawCommand>
    {
        public static readonly CommandComparer Instance = new();

        /// <summary>
        /// Floats must match exactly, with no tolerance. Texture paths are compared by reference,
        /// so equal text held in another string counts as a difference.
        /// </summary>
        public bool Equals(UiDrawCommand x, UiDrawCommand y) =>
            x.Kind == y.Kind && x.X == y.X && x.Y == y.Y && x.Width == y.Width && x.Height == y.Height && x.A == y.A && x.B == y.B &&
            x.C == y.C && x.Radius == y.Radius && x.Thickness == y.Thickness && x.Rotation == y.Rotation && x.StartAngle == y.StartAngle &&
            x.Sweep == y.Sweep && x.FontSize == y.FontSize && x.Color == y.Color && x.Text.Equals(y.Text) && ReferenceEquals(x.TexturePath, y.TexturePath);

        /// <summary>
        /// Hashes only some of the fields Equals compares, so differing commands may share a hash.
        /// SequenceEqual uses Equals alone.
        /// </summary>
        public int GetHashCode(UiDrawCommand c) => HashCode.Combine(c.Kind, c.X, c.Y, c.Text, c.TexturePath);
    }
}
