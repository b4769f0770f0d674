using Halvrek.Kit.Ai;

namespace Halvrek.Game.UI.Access;

/// <summary>
/// Gives the enemies' outline its colour in the player's palette while its scene runs, and again whenever the
/// palette changes; the kit's own colour comes back when the scene goes, so nothing else inherits the choice.
/// </summary>
public sealed class OutlinePalette : Component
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
        HostileOutline.Colour = HostileOutline.Default;
    }

    private static void Apply() => HostileOutline.Colour = Palettes.Of(Meaning.EnemyOutline);
}
