using Halvrek.ScreenPlayer.Menus;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>What the player perceives with during play: the screen grabs and what it reads off them, and the ui-map.</summary>
internal sealed class PlaySenses(ScreenGrabber eyes, HudMask mask, EnemyEye eye, string workDir, ScreenWatch watch)
{
    public ScreenGrabber Eyes => eyes;
    public HudMask Mask => mask;
    public EnemyEye Eye => eye;
    public GlanceReader<AmmoCount> Ammo { get; } = HudNumbers.Ammo(workDir);
    public GlanceReader<(int Kills, int Of)> Kills { get; } = HudNumbers.Kills(workDir);
    public ScreenWatch Watch => watch;

    public UiState Screen(string what) => watch.Checked(what);
}
