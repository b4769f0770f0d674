using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Hud;
using static Halvrek.Game.Scenes.Templates.Widgets;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A short line on a HUD plate that tells what a pickup gave ("+50 ammo"), beside the counter it went to: it
/// shows at once, holds, fades out and hides itself; a new pickup starts it again.
/// </summary>
public sealed class PickupLine : Component
{
    public const float ShownSeconds = 1.8f;
    private const float FadeSeconds = 0.5f;

    public Text text = null!;

    private CanvasGroup group = null!;
    private float left;

    /// <summary>A hidden line on <paramref name="hud"/> at <paramref name="anchor"/>, in the HUD's plate and gold.</summary>
    public static PickupLine Build(Transform hud, string name, Vector2 anchor, Vector2 position)
    {
        var plate = Picture(hud, name, anchor, position, new Vector2(170f, 40f), Sprites.RoundedPanel(HudLook.PanelTint, 0.3f), Color.White);
        plate.raycastTarget = false;
        var line = plate.AddComponent<PickupLine>();
        line.group = plate.AddComponent<CanvasGroup>();
        line.text = Label(plate.transform, "Text", "", 24f, TextAnchor.MiddleCenter, HudLook.Accent);
        line.text.wrap = false;
        plate.sceneObject.SetActive(false);
        return line;
    }

    /// <summary>Shows <paramref name="words"/> for <see cref="ShownSeconds"/>.</summary>
    public void Show(string words)
    {
        text.text = words;
        left = ShownSeconds;
        sceneObject.SetActive(true);
        group.alpha = 1f;
    }

    protected override void OnUpdate()
    {
        left -= Time.deltaTime;
        group.alpha = Math.Clamp(left / FadeSeconds, 0f, 1f);
        if (left <= 0f) sceneObject.SetActive(false);
    }
}
