namespace Halvrek.Engine.UI;

/// <summary>
/// How the tour and the autopilots press buttons: only a live, shown, usable one, as a player's click would
/// reach it. (Tests that mean to go through the pointer use the UI test driver's clicks instead.)
/// </summary>
public static class ButtonPress
{
    public static bool Press(Button? button)
    {
        if (button is not { IsAlive: true } || !button.sceneObject.activeInHierarchy || !button.IsInteractable()) return false;
        button.onClick.Invoke();
        return true;
    }

    public static bool Press(SceneObject? buttonObject) => Press(buttonObject?.GetComponent<Button>());

    /// <summary>The shown object named <paramref name="name"/>, pressed; false when there is no such button to press.</summary>
    public static bool Press(string name) => Press(SceneObject.Find(name));
}
