namespace Halvrek.Game.UI.Settings;

/// <summary>One keyboard action on the settings screen: its caption and a button showing its key, pressed to choose another.</summary>
public sealed class KeyBindingRow : Component
{
    public const string Waiting = "Press a key…";

    /// <summary>The action's name in <see cref="KeyActions"/>.</summary>
    public string action = "";
    public Button btn_Key = null!;
    public Text txt_Key = null!;

    /// <summary>Shows the action's key, or, marked, that it waits for one.</summary>
    public void Show(bool waiting)
    {
        txt_Key.text = waiting ? Waiting : KeyNames.Of(PlayerSettings.KeyOf(action));
        SettingsLook.ShowChoice(btn_Key, waiting);
    }
}
