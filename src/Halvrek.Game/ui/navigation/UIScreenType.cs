namespace Halvrek.Game.UI.Navigation;

// Values are fixed: menus compare and store them, and the manager keys its screens by them.

/// <summary>The menu screens.</summary>
public enum UIScreenType
{
    MainMenu = 0,
    Settings = 1,
    Level_Selection = 2,
    Weapon_Selection = 3,
    Store = 4,
    Loading = 5,
    DailyBonus = 6,
    Player_Profile = 7,
    Mode_Selection = 8,
    Tdm_Teams = 9,
}

/// <summary>The popup's layouts: one button, two buttons, or title and description only.</summary>
public enum UIPopupType
{
    OneButtonPopup = 0,
    TwoButtonPopup = 1,
    LoadingPopup = 2,
}
