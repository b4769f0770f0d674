namespace Halvrek.Game.UI.Settings;

/// <summary>One action on the settings screen's controls: its caption and a button showing its control, pressed to choose another.</summary>
public sealed class BindingRow : Component
{
    /// <summary>The action's name, as the host's buttons and move axes call it.</summary>
    public string action = "";
    /// <summary>What the row calls the action.</summary>
    public string caption = "";
    public Button btn_Control = null!;
    public Text txt_Control = null!;

    /// <summary>Shows the control's name, or the waiting line while it waits; a control shared with another action shows in red.</summary>
    public void Show(string control, bool waiting, bool shared)
    {
        txt_Control.text = control;
        SettingsLook.ShowChoice(btn_Control, waiting);
        if (shared && !waiting && btn_Control.GetComponent<Image>() is { } face) face.color = SettingsLook.Conflict;
    }
}
