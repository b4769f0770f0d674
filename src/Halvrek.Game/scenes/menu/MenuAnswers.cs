using Halvrek.Engine.UI;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// Makes every menu screen and the popup answer the keyboard and gamepad: Escape is the top bar's back (on the
/// main menu its exit question), Enter the screen's main button; on the popup Enter is its first button and
/// Escape its second (or its only one).
/// </summary>
internal static class MenuAnswers
{
    public static void Wire(RectTransform root, Button back, UIMain main, Button modePlay, WeaponStore weapons, UIPopup popup)
    {
        foreach (var screen in root.sceneObject.GetComponentsInChildren<UIScreen>(includeInactive: true))
        {
            var modal = screen.AddComponent<ModalScreen>();
            modal.cancelButtons = [back];
            modal.submitButtons = screen.screenID switch
            {
                UIScreenType.MainMenu => [main.btn_Play],
                UIScreenType.Mode_Selection => [modePlay],
                UIScreenType.Weapon_Selection => [weapons.btn_Next, weapons.btn_SelectWeapon],
                UIScreenType.DailyBonus => ClaimButtons(screen),
                _ => [],
            };
        }
        // The popup finds its buttons only at creation; these are the same objects, by their names.
        var first = Named(popup, "Button1");
        var answers = popup.AddComponent<ModalScreen>();
        (answers.submitButtons, answers.cancelButtons) = ([first], [Named(popup, "Button2"), first]);
    }

    private static Button?[] ClaimButtons(UIScreen screen) =>
        [.. screen.sceneObject.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.sceneObject.name.StartsWith("Claim", StringComparison.Ordinal))];

    private static Button? Named(UIPopup popup, string name) =>
        popup.sceneObject.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.sceneObject.name == name);
}
