namespace Halvrek.Game.UI.Access;

/// <summary>A component that applies the player's palette while it is enabled, and again whenever the palette changes.</summary>
public abstract class PaletteFollower : Component
{
    private Action? apply;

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

    protected abstract void Apply();
}
