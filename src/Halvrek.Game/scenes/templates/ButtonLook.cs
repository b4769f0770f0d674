namespace Halvrek.Game.Scenes.Templates;

/// <summary>How a captioned button looks: its face sprite and tint, its caption's ink and size (by default a share of its height).</summary>
public sealed record ButtonLook(Sprite Face, Color Tint, Color Ink, float? FontSize = null)
{
    public static readonly ButtonLook MenuPlain = new(MenuLook.Pill, MenuLook.SlateLight, MenuLook.Ink);
    public static readonly ButtonLook MenuPrimary = new(MenuLook.Pill, MenuLook.Amber, MenuLook.InkOnAmber);

    public static ButtonLook Menu(bool primary) => primary ? MenuPrimary : MenuPlain;

    public float FontSizeFor(Vector2 size) => FontSize ?? size.Y * 0.42f;
}
