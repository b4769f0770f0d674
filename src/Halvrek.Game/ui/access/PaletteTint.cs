namespace Halvrek.Game.UI.Access;

/// <summary>
/// Tints its graphic with the colour its meaning has in the player's palette (keeping the graphic's own
/// transparency), and again whenever the palette or the meaning changes. Sprites under it are drawn white.
/// Text on the HUD's dark plates takes a lighter tint of its meaning, <see cref="towardsWhite"/> of the way to white.
/// </summary>
public sealed class PaletteTint : PaletteFollower
{
    /// <summary>How far towards white names and numbers on the HUD's dark plates go, to stay readable there.</summary>
    public const float OnPlate = 0.5f;

    public Meaning meaning;
    /// <summary>0 for the palette's own colour, 1 for white.</summary>
    public float towardsWhite;
    private Graphic? graphic;

    /// <summary>Gives the graphic another meaning (a star lit once its level is won).</summary>
    public void Set(Meaning newMeaning)
    {
        meaning = newMeaning;
        Apply();
    }

    protected override void Apply()
    {
        graphic ??= GetComponent<Graphic>();
        if (graphic != null) graphic.color = Color.Lerp(Palettes.Of(meaning), Color.White, towardsWhite).WithAlpha(graphic.color.a);
    }
}
