using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

/// <summary>A headless host with one UI scene built by the test, loaded and laid out.</summary>
internal sealed class UiHarness : IDisposable
{
    private UiHarness(HeadlessHost host)
    {
        Host = host;
        Ui = host.Ui();
    }

    public HeadlessHost Host { get; }
    public UiTestDriver Ui { get; }
    public UiSystem System => Host.Engine.GetSystem<UiSystem>();

    public static UiHarness Load(Action buildScene, int width = 1280, int height = 720, bool rethrow = true)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost(new SceneCatalogue().Add("Ui", buildScene), rethrowComponentErrors: rethrow);
        host.Engine.ScreenWidth = width;
        host.Engine.ScreenHeight = height;
        host.LoadScene("Ui");
        return new UiHarness(host);
    }

    /// <summary>This frame's commands, copied out of the reused list.</summary>
    public List<UiDrawCommand> Draw(UiDrawKind? only = null)
    {
        var list = System.BuildDrawList();
        var result = new List<UiDrawCommand>();
        for (var i = 0; i < list.Count; i++)
            if (only == null || list[i].Kind == only) result.Add(list[i]);
        return result;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Builders for test screens; positions and sizes are canvas units from the parent's top-left corner.</summary>
internal static class Make
{
    public static Transform Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.sortOrder = sortOrder;
        return canvas.transform;
    }

    public static RectTransform Box(Transform parent, string name, float x, float y, float width, float height)
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return rect;
    }

    public static Image Image(Transform parent, string name, float x, float y, float width, float height, Color? color = null)
    {
        var image = Box(parent, name, x, y, width, height).AddComponent<Image>();
        image.color = color ?? Color.White;
        return image;
    }

    /// <summary>An image with a button; each click writes the button's name to <paramref name="clicks"/>.</summary>
    public static Button Button(Transform parent, string name, float x, float y, float width, float height, List<string> clicks)
    {
        var image = Image(parent, name, x, y, width, height);
        var button = image.AddComponent<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>A horizontal slider: a track with a fill and a 20-unit handle, range 0 to 1.</summary>
    public static Slider Slider(Transform parent, string name, float x, float y, float width, float height)
    {
        var track = Image(parent, name, x, y, width, height, Color.Grey);
        var slider = track.AddComponent<Slider>();
        var fill = RectTransform.CreateObject("Fill", track.transform);
        fill.AddComponent<Image>();
        fill.Fill();
        var handle = RectTransform.CreateObject("Handle", track.transform);
        handle.AddComponent<Image>();
        handle.sizeDelta = new Vector2(20f, 0f);
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handle.GetComponent<Image>();
        return slider;
    }
}
