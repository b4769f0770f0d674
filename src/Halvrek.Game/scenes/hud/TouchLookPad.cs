using Halvrek.Kit.Player;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>The on-screen look stick in the bottom-left corner: a round pad with a knob that follows the finger.</summary>
public static class TouchLookPad
{
    public static LookJoystick Build(Transform hud, InputControl input)
    {
        var pad = Widgets.Image(CombatHud.TouchLayer(hud), "LookPad", new Vector2(0f, 1f), new Vector2(40f, -30f), new Vector2(180f, 180f),
            Sprites.Circle(HudLook.PanelTint), Color.White);
        var knob = Widgets.Picture(pad.transform, "Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f),
            Sprites.Circle(Color.White.WithAlpha(0.55f)), Color.White);
        var stick = pad.AddComponent<LookJoystick>();
        (stick.input, stick.knob) = (input, knob.rectTransform);
        return stick;
    }
}
