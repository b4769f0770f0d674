using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.UI;

/// <summary>
/// The main menu's profile badge: the player's avatar and name, which the profile screen keeps up to date.
/// Pressing it opens the profile screen.
/// </summary>
public sealed class ProfileBadge : Component
{
    public Image img_ProfileIcon = null!;
    public Text txt_PlayerName = null!;

    protected override void OnCreate()
    {
        if (GetComponent<Button>() is not { } button) return;
        button.onClick.AddListener(() =>
        {
            GameConfiguration.PlayButtonSound();
            UIManager.Instance?.GoToScreen(UIScreenType.Player_Profile);
        });
    }
}
