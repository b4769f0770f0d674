namespace Halvrek.Game.UI.Menus;

public sealed partial class UIMain
{
    /// <summary>Offers the store page to rate the game, with the rating stars.</summary>
    public void OnRateUs() =>
        LinkPopup("Feed BAck", "Would you like to share your valueable feed back about our game?", true, StorePage.DetailsUrl);

    public void OnPrivacy() => LinkPopup("Privacy Policy", "Do you want to read ou privacy policy?", false, lnk_Privacy);

    public void OnMoreGames() => LinkPopup("More Games", "Do you want to play more games by Our Studio?", false, lnk_MoreGames);

    /// <summary>"Yes" opens <paramref name="link"/> in the browser or store app, then closes like "No".</summary>
    private void LinkPopup(string title, string text, bool stars, string link)
    {
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.ShowPopup(UIPopupType.TwoButtonPopup, title, text, stars,
            ("Yes", () =>
            {
                Application.OpenURL(link);
                OnNo();
            }),
            ("No", OnNo));
    }
}
