/*
 * Builds the daily bonus screen in code: a rules component, a view component and a row of day
 * panels that show their state. The view's payments array drives both loops in Build, so the
 * rewards and the panels are equal in number and match by position. Panel makes one day's card and
 * hands its button, claimed mark and sprite pairs to a DailyRewardUI, while Picture makes the
 * images that only decorate. The cards start in their locked look, with rays and claimed mark
 * hidden.
 */
using System.Globalization;
using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The daily bonus screen: the rules keeper, seven day panels in a row with their coins, the countdown under
/// them; leaving it lets the menu's first-visit profile check run.
/// </summary>
public static class DailyBonusScreen
{
    private static readonly Vector2 PanelSize = new(150f, 300f);
    /// <summary>Degrees the claimable day's rays turn each frame.</summary>
    private const float RaySpeed = 0.6f;

    /// <summary>
    /// Must run once per screen, because it adds components and listeners without looking for
    /// earlier ones. DailyRewardsInterface.DayCoins needs an entry for each payment, since Panel
    /// indexes it by day.
    /// </summary>
    public static void Build(UIScreen screen)
    {
        var at = screen.transform;
        var view = screen.AddComponent<DailyRewardsInterface>();
        var rules = RectTransform.CreateObject("DailyRewards", at).AddComponent<DailyRewards>();
        var payments = view.Payments;
        foreach (var pay in payments)
        {
            var reward = new DailyReward();
            // Ties the payment to this day's claim event, so the order of the payments array
            // decides which day pays what.
            reward.rwd_OnClaimEvent.AddListener(pay);
            rules.rewards.Add(reward);
        }

        var card = Widgets.Panel(at, "DailyCard", MenuArt.Glass);
        card.rectTransform.Place(TopCentre, new Vector2(0f, 116f), new Vector2(1190f, 500f));
        Widgets.Label(at, "DailyLine", "Come back every day for a bigger reward. Miss a day and the week starts again.", 24f,
            TextAnchor.MiddleCenter, MenuLook.Muted).rectTransform.Place(TopCentre, new Vector2(0f, 136f), new Vector2(1000f, 36f));
        var row = RectTransform.CreateObject("Days", at);
        // The width holds seven panels exactly: 7 × 150 plus 6 gaps of 14 is 1134. Another number
        // of days or another panel width needs a new figure here.
        row.Place(TopCentre, new Vector2(0f, 190f), new Vector2(1134f, PanelSize.Y));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // Days count from 1, so day 1 goes to index 0 of the view's list, beside the first reward
        // in the rules.
        for (var day = 1; day <= payments.Length; day++) view.rewards.Add(Panel(row.transform, day));

        view.txtTimeDue = Widgets.Label(at, "TimeDue", "", 30f, TextAnchor.MiddleCenter, MenuLook.Amber);
        view.txtTimeDue.rectTransform.Place(TopCentre, new Vector2(0f, 540f), new Vector2(900f, 44f));

        // Any way out of the screen (the top bar's back, or another screen) is its way out.
        screen.OnHide.AddListener(view.FirstTimeBack);
    }

    private static DailyRewardUI Panel(Transform row, int day)
    {
        var card = Widgets.Panel(row, "Day" + day, Color.White, DailyBonusLook.LockedPanel);
        card.rectTransform.sizeDelta = PanelSize;
        var at = card.transform;
        Widgets.Label(at, "DayName", "DAY " + day, 26f, TextAnchor.MiddleCenter)
            .rectTransform.Place(TopCentre, new Vector2(0f, 16f), new Vector2(140f, 34f));

        // Made before the coin so that the coin lies over it. Its offset of 126 is the coin's
        // middle, 86 + 80 / 2, which the pivot set below relies on.
        var rays = Picture(at, "Ornament", DailyBonusLook.Rays, new Vector2(0f, 126f), new Vector2(140f, 140f));
        // It turns about its middle, on the coin's middle.
        rays.pivot = new Vector2(0.5f, 0.5f);
        var spin = rays.AddComponent<Rotate>();
        (spin._axis, spin.speed) = (Axis.z, RaySpeed);
        rays.sceneObject.SetActive(false);
        Picture(at, "Coin", DailyBonusLook.Coin, new Vector2(0f, 86f), new Vector2(80f, 80f));
        var coins = DailyRewardsInterface.DayCoins[day - 1].ToString(CultureInfo.InvariantCulture);
        Widgets.Label(at, "Amount", "+" + coins, 28f, TextAnchor.MiddleCenter, MenuLook.Amber)
            .rectTransform.Place(TopCentre, new Vector2(0f, 196f), new Vector2(140f, 34f));
        // Centred on the coin as well: 96 + 60 / 2 is 126.
        var claimed = Picture(at, "Claimed", DailyBonusLook.ClaimedMark, new Vector2(0f, 96f), new Vector2(60f, 60f));
        claimed.sceneObject.SetActive(false);

        // The name must keep its "Claim" prefix: MenuAnswers collects this screen's submit buttons
        // by it. The "Claimed" picture shares the prefix but has no Button, so it is not
        // collected.
        var button = Widgets.Button(at, "Claim" + day, DailyRewardUI.ClaimLabel, new Vector2(126f, 46f));
        button.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(126f, 46f));
        button.GetComponent<Image>()!.sprite = DailyBonusLook.LockedButton;
        button.GetComponent<Image>()!.color = Color.White;

        var panel = card.AddComponent<DailyRewardUI>();
        panel.day = day;
        (panel.spr_AvailableMainBG, panel.spr_NotAvailableMainBG) = (DailyBonusLook.AvailablePanel, DailyBonusLook.LockedPanel);
        (panel.spr_AvailableButtonBG, panel.spr_NotAvailableButtonBG) = (DailyBonusLook.AvailableButton, DailyBonusLook.LockedButton);
        panel.btn_CollectReward = button;
        panel.obj_ClaimedReward = claimed.sceneObject;
        return panel;
    }

    private static RectTransform Picture(Transform parent, string name, Sprite sprite, Vector2 at, Vector2 size)
    {
        var picture = RectTransform.CreateObject(name, parent);
        picture.Place(TopCentre, at, size);
        var image = picture.AddComponent<Image>();
        image.sprite = sprite;
        // Decoration must not catch the pointer, or it could block a control beneath it.
        image.raycastTarget = false;
        return picture;
    }
}
