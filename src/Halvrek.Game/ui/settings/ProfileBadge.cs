namespace Halvrek.Game.UI.Settings;

/// <summary>The main menu's profile badge: the picture and the name that the profile screen keeps showing the stored profile.</summary>
public sealed class ProfileBadge : Component
{
    public Image img_ProfileIcon = null!;
    public Text txt_PlayerName = null!;
}
