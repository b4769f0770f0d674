namespace Halvrek.Game.UI.Access;

/// <summary>
/// Keeps its canvas at the player's chosen size: a heads-up display scales as a whole about the window's edges,
/// a menu scales its text. Follows a change of the setting at once.
/// </summary>
public sealed class AccessScaler : Component
{
    public enum Kind { Hud, Menu }

    public Kind kind;
    private Canvas? canvas;
    private Action? apply;

    protected override void OnEnable()
    {
        canvas ??= GetComponent<Canvas>();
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
        if (canvas == null) return;
        if (kind == Kind.Hud) canvas.uiScale = AccessSettings.HudScale;
        else canvas.textScale = AccessSettings.TextScale;
    }
}
