using Halvrek.Kit.Ai;

namespace Halvrek.Game.UI.Access;

/// <summary>
/// Gives the enemies' outline its colour in the player's palette while its scene runs, and again whenever the
/// palette changes; the kit's own colour comes back when the scene goes, so nothing else inherits the choice.
/// </summary>
public sealed class OutlinePalette : PaletteFollower
{
    protected override void OnDisable()
    {
        base.OnDisable();
        HostileOutline.Colour = HostileOutline.Default;
    }

    protected override void Apply() => HostileOutline.Colour = Palettes.Of(Meaning.EnemyOutline);
}
