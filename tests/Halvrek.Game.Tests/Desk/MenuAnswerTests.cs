/*
 * Drives the menu by button clicks and key taps and checks which screen answers each key. Each
 * test builds its own host, acts, and lets the host settle before it reads the result from
 * UiSystem or MenuRun. Both are reached statically, not through the host, so the checks hold only
 * while that host is alive.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.Settings;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.Desk;

/// <summary>The menu answered from the keyboard: the top waiting screen takes Enter and Escape.</summary>
public class MenuAnswerTests
{
    /// <summary>
    /// Looked up on each use because the current engine is static state and each test starts a new
    /// host.
    /// </summary>
    private static UiSystem Ui => Engine.Engine.Current.GetSystem<UiSystem>();

    [Fact]
    public void On_a_first_run_the_daily_bonus_popup_is_on_top_Enter_closes_it_and_Escape_leaves_the_bonus()
    {
        using var host = MenuFromStore.Load();
        host.Settle();
        Assert.Equal("DailyBonus", Ui.topModal?.sceneObject.name);

        host.Ui().Click("Claim1");
        host.Settle();
        Assert.Equal("Popup", Ui.topModal?.sceneObject.name);

        host.Tap(Key.Enter);
        host.Settle();
        Assert.Empty(MenuRun.Popup);
        Assert.Equal("DailyBonus", Ui.topModal?.sceneObject.name);

        host.Tap(Key.Escape);
        host.Settle();
        Assert.NotEqual(UIScreenType.DailyBonus, MenuRun.Active);
    }

    [Fact]
    public void While_a_key_row_waits_Escape_only_stops_the_waiting_and_the_next_Escape_leaves_the_settings()
    {
        using var host = MenuFromStore.Open(UIScreenType.Settings);
        host.Ui().Click("ControlsTab");
        host.Ui().Click("Key_Crouch");

        host.Tap(Key.Escape);
        host.RunFrames(1);
        host.Settle();
        Assert.Equal(UIScreenType.Settings, MenuRun.Active);
        // The row has let go of the keyboard although the settings are still open, so the first
        // Escape was spent on the waiting alone and the second is free to leave.
        Assert.Null(Ui.keyboardTaker);

        host.Tap(Key.Escape);
        host.Settle();
        Assert.NotEqual(UIScreenType.Settings, MenuRun.Active);
    }
}
