using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.SceneBuilders.Hud;

/// <summary>An on-screen trigger: held while a finger that pressed it stays down.</summary>
public sealed class FireButton : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    private int fingers;

    public bool isHeld => fingers > 0 && isActiveAndEnabled;

    public void OnPointerDown(PointerEvent e) => fingers++;

    public void OnPointerUp(PointerEvent e) => fingers = Math.Max(0, fingers - 1);

    protected override void OnDisable() => fingers = 0;

    /// <summary>A round fire button with the given picture.</summary>
    public static SceneObject Create(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite sprite)
    {
        var image = HudWidgets.Image(name, parent, anchor, position, size, sprite, Color.White);
        image.AddComponent<FireButton>();
        return image.sceneObject;
    }
}
