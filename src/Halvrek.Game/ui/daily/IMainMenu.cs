namespace Halvrek.Game.UI;

/// <summary>What the daily bonus asks of the main menu, found in the scene: the main menu implements it.</summary>
public interface IMainMenu
{
    /// <summary>Shows the current coin balance.</summary>
    void InitCashAndCoins();

    /// <summary>Raises <c>firstTimeBackFromDB</c>: the first-time profile check may run.</summary>
    void RaiseFirstTimeBackFromDB();
}
