namespace Halvrek.Game.UI.Navigation;

public sealed partial class UIManager
{
    /// <summary>
    /// Shows the popup over the dimming backdrop. <paramref name="buttonparams"/> holds a label and an action per
    /// button: at least one for <see cref="UIPopupType.OneButtonPopup"/>, two for <see cref="UIPopupType.TwoButtonPopup"/>.
    /// An action does not close the popup; one that should calls <see cref="DismissPopup"/>.
    /// </summary>
    public void ShowPopup(UIPopupType type, string title, string description, bool star, params (string label, Action action)[] buttonparams)
    {
        if (popup == null)
        {
            Log.Error($"The menu has no popup; '{title}' is not shown.");
            return;
        }
        if (popup.Show(type, title, description, star, buttonparams)) fader?.SetActive(true);
    }

    /// <summary>Takes the backdrop away and closes the popup.</summary>
    public void DismissPopup()
    {
        fader?.SetActive(false);
        popup?.Dismiss();
    }

    /// <summary>One of <see cref="botsName"/>, each equally likely.</summary>
    public string GetBotsName()
    {
        if (botsName.Count > 0) return botsName[GameRandom.Range(0, botsName.Count)];
        Log.Error("The menu lists no bot names; a bot gets an empty name.");
        return "";
    }
}
