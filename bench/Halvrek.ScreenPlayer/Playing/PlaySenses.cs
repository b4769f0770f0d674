using Halvrek.ScreenPlayer.Menus;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>What the player perceives with during play: the screen grabs and what it reads off them, and the ui-map.</summary>
internal sealed class PlaySenses(ScreenGrabber eyes, EnemyEye eye, AmmoReader ammo, ScreenWatch watch)
{
    public ScreenGrabber Eyes => eyes;
    public EnemyEye Eye => eye;
    public AmmoReader Ammo => ammo;
    public ScreenWatch Watch => watch;

    public UiState Screen(string what) => watch.Checked(what);
}
