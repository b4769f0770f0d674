namespace Halvrek.Game.UI.Settings;

/// <summary>The settings and profile screens' own pictures and highlights, in the menu look.</summary>
public static class SettingsLook
{
    /// <summary>Width over height of a switch.</summary>
    public const float SwitchAspect = 2f;

    public static readonly Vector2 SwitchSize = new(76f, 38f);

    /// <summary>A switch turned on: an amber track with its knob to the right.</summary>
    public static readonly Sprite SwitchOn = Switch("SwitchOn", MenuLook.Amber, 0.75f, MenuLook.Ink);

    /// <summary>A switch turned off: a dark track with its knob to the left.</summary>
    public static readonly Sprite SwitchOff = Switch("SwitchOff", MenuLook.Night, 0.25f, MenuLook.Muted);

    /// <summary>The face of a choice not taken: lighter than the panels' slate, so the pill stands out from the card it sits on.</summary>
    private static readonly Color Unchosen = Color.FromHex("#3A4B62");

    /// <summary>The face of a control two actions share, and the notice that says so.</summary>
    public static readonly Color Conflict = Color.FromHex("#B3362E");

    /// <summary>The amber frame round the chosen avatar.</summary>
    public static readonly Sprite AvatarFrame = Sprite.FromShapes("AvatarFrame",
        [SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.16f, MenuLook.Amber)]);

    /// <summary>Shows a button of a row of choices as chosen (amber) or not (a light slate).</summary>
    public static void ShowChoice(Button button, bool chosen)
    {
        if (button.GetComponent<Image>() is { } face) face.color = chosen ? MenuLook.Amber : Unchosen;
        if (button.GetComponentInChildren<Text>(includeInactive: true) is { } caption) caption.color = chosen ? MenuLook.InkOnAmber : MenuLook.Ink;
    }

    private static Sprite Switch(string name, Color track, float knobAt, Color knob) => Sprite.FromShapes(name,
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.5f, MenuLook.SlateLight),
        SpriteShape.RoundedRect(new Vector2(0.03f, 0.06f), new Vector2(0.97f, 0.94f), 0.5f, track),
        SpriteShape.Circle(new Vector2(knobAt, 0.5f), 0.34f, knob),
    ], SwitchAspect);
}
