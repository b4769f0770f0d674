namespace Halvrek.Game.UI.Access;

/// <summary>
/// Tints its graphic with the colour its meaning has in the player's palette (keeping the graphic's own
/// transparency), and again whenever the palette or the meaning changes. Sprites under it are drawn white.
/// </summary>
public sealed class PaletteTint : Component
{
    public Meaning meaning;
    private Graphic? graphic;
    private Action? apply;

    /// <summary>Gives the graphic another meaning (a star lit once its level is won).</summary>
    public void Set(Meaning newMeaning)
    {
        meaning = newMeaning;
        Apply();
    }

    protected override void OnEnable()
    {
        apply ??= Apply;
        AccessSettings.Changed += apply;
        Apply();
    }

    protected override void OnDisable()
    {
        if (apply != null) AccessSettings.Changed -= apply;
    }

    private void Apply()
    {
        graphic ??= GetComponent<Graphic>();
        if (graphic != null) graphic.color = Palettes.Of(meaning).WithAlpha(graphic.color.a);
    }
}
