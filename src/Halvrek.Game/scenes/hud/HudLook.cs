namespace Halvrek.Game.Scenes.Hud;

/// <summary>The HUD's colours on the 1280×720 reference canvas: dark see-through panels, a yellow accent.</summary>
internal static class HudLook
{
    /// <summary>The plate under every HUD text: dark enough that white and yellow type keep 4.5:1 on any scene behind.</summary>
    public static readonly Color PanelTint = new(0.05f, 0.07f, 0.1f, 0.82f);
    public static readonly Color Accent = Color.FromHex("#F2C230");
    public static readonly Color Health = Color.FromHex("#58C76B");
    public static readonly Color Danger = Color.FromHex("#E0503C");
    public static readonly Color Ink = Color.FromHex("#14161A");
    /// <summary>The enemies' own red: their outline and the markers that point at them.</summary>
    public static readonly Color EnemyMark = Color.FromHex("#FF3020");
    /// <summary>The way on in the horror walk: the marker of the next save point or destination.</summary>
    public static readonly Color GuideMark = Color.FromHex("#3CDC64");
}
