using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;
using Halvrek.Kit;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Player;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Tints the crosshair: one colour while the aim ray rests on a character, another otherwise, and a third on a
/// head. The colours come from the player's colour palette, the one at rest from their crosshair colour when
/// they chose one (see <see cref="CrosshairLook"/>, which also makes it follow a change at once), and the shape
/// changes too, so the meaning never rests on colour alone: on a character the cross turns into an X, on a head
/// the X also grows.
/// </summary>
public sealed class CrosshairController : Component, ICrosshair
{
    private static readonly Vector3 OnCharacterTurn = new(0f, 0f, 45f);
    private const float OnHeadScale = 1.3f;

    public Image[] imgsCrossHair = [];
    /// <summary>The dark rims under the strokes: never tinted, shown and hidden with them.</summary>
    public Image[] imgsRim = [];
    /// <summary>Light centres in the strokes, up only on a character: the X stays legible on clothing of its own colour.</summary>
    public Image[] imgsCore = [];
    public Color normalcolor;
    public Color aimedColor;
    public Color headColor;
    /// <summary>The crosshair's holder, turned and grown to change the shape: its own object unless set.</summary>
    public Transform? shape;
    /// <summary>Whose aim ray tells a head from a body: the scene's player unless set.</summary>
    public FPSPlayer? player;

    public void SetNormalColor()
    {
        Tint(normalcolor);
        Shape(Vector3.Zero, 1f);
        Light(false);
    }

    public void SetAimedColor()
    {
        var onHead = player?.aimHit?.sceneObject.GetComponent<HitZone>() is { isHead: true };
        Tint(onHead ? headColor : aimedColor);
        Shape(OnCharacterTurn, onHead ? OnHeadScale : 1f);
        Light(true);
    }

    /// <summary>Shows or hides the crosshair without touching its colours.</summary>
    public void SetStatus(bool val)
    {
        foreach (var image in imgsCrossHair) image.enabled = val;
        foreach (var rim in imgsRim) rim.enabled = val;
        shown = val;
        Light(lit);
    }

    /// <summary>Takes the three colours from the chosen palette and crosshair colour.</summary>
    public void UsePalette()
    {
        normalcolor = PlayerSettings.CrosshairColour;
        aimedColor = Palettes.Of(Meaning.CrosshairOnEnemy);
        headColor = Palettes.Of(Meaning.CrosshairOnHead);
        SetNormalColor();
    }

    private bool shown = true, lit;

    protected override void OnCreate() => shape ??= transform;

    protected override void OnStart() => player ??= Engine.Current.FindComponent<FPSPlayer>();

    private void Light(bool on)
    {
        lit = on;
        foreach (var core in imgsCore) core.enabled = on && shown;
    }

    private void Tint(Color color)
    {
        foreach (var image in imgsCrossHair) image.color = color;
    }

    private void Shape(Vector3 turn, float scale)
    {
        if (shape == null) return;
        shape.localEulerAngles = turn;
        shape.localScale = new Vector3(scale, scale, 1f);
    }
}
