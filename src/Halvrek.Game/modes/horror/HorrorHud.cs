using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Kit.Player;
using static Halvrek.Engine.UI.Anchors;
using static Halvrek.Game.Scenes.Templates.Widgets;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror mode's part of the HUD: the cash counter at the top, the lines that tell what a pickup gave, the
/// two reward offers near the bottom, the save panel and the start card in the middle, with the weapons lowered while any of them is open. Every panel answers the
/// mouse and its keys (Enter for the first choice, V for the video, Escape to close). Fills the controller's horror HUD fields.
/// </summary>
public static class HorrorHud
{
    private static readonly Vector2 ButtonSize = new(250f, 60f);
    /// <summary>The panels' small print: lighter than the menus' muted grey, to read on the dark slate at night.</summary>
    private static readonly Color SubText = Color.FromHex("#C3CCD8");

    /// <summary>Builds the pieces and gives the one that shows only while the walk goes on (the cash counter).</summary>
    public static SceneObject Build(Transform hud, HalvrekController controller)
    {
        var mode = controller.monsterMode;
        mode.txt_Cash = CashBox(hud);
        HudClearance.Keep(hud, mode.txt_Cash.transform.parent!.sceneObject.GetComponent<RectTransform>()!);
        mode.cashPickup = PickupLine.Build(hud, "CashPickup", TopCentre, new Vector2(-195f, 74f));
        mode.ammoPickup = PickupLine.Build(hud, "AmmoPickup", BottomLeft, CombatHud.AmmoPosition - new Vector2(0f, 84f));
        mode.pnl_MoneyBrifCase = RewardOffer(hud, "MoneyBriefCasePanel", "MONEY BRIEFCASE", "Watch a video to take the 300 cash inside.",
            "ClaimBriefCaseButton", controller.GetFreeBriefCase, controller.UnRegisterCollectableItem);
        mode.pnl_FullHealth = RewardOffer(hud, "FullHealthPanel", "FULL HEALTH KIT", "Watch a video to heal completely.",
            "ClaimHealthKitButton", controller.GetFreeHealthKit, controller.UnRegisterCollectableItem);
        mode.pnl_SaveGame = SavePanel(hud, controller);
        var ease = hud.sceneObject.AddComponent<WeaponAtEase>();
        ease.player = controller.player?.GetComponent<FPSPlayer>();
        ease.panels = [mode.pnl_SaveGame, mode.pnl_MoneyBrifCase, mode.pnl_FullHealth, StartCardPanel(hud)];
        return mode.txt_Cash.transform.parent!.sceneObject;
    }

    private static Text CashBox(Transform hud)
    {
        // The campaign's status strip in shape and place: every mode's counter sits on the same plate.
        var box = Image(hud, "CashBox", TopCentre, new Vector2(-280f, 16f), new Vector2(300f, 50f), Sprites.RoundedPanel(HudLook.PanelTint, 0.3f), Color.White);
        box.raycastTarget = false;
        // Pinned by its left edge, where the campaign's strip begins, so the plate grows rightwards with the sum.
        box.rectTransform.pivot = box.rectTransform.pivot with { X = 0f };
        var coin = Image(box.transform, "Coin", LeftMiddle, new Vector2(12f, 0f), new Vector2(34f, 34f), Sprites.Coin(MenuLook.Amber), Color.White);
        coin.raycastTarget = false;
        var text = Widgets.Label(box.transform, "txt_Cash", "0", 26f, TextAnchor.MiddleLeft, MenuLook.Ink);
        text.rectTransform.Place(LeftMiddle, new Vector2(56f, 0f), new Vector2(220f, 40f));
        var counter = box.AddComponent<CashCounter>();
        (counter.txt_Cash, counter.plate) = (text, box.rectTransform);
        return text;
    }

    private static SceneObject RewardOffer(Transform hud, string name, string title, string line, string buttonName, Action claim, Action close)
    {
        var (panel, _) = HorrorPlate.Panel(hud, name, BottomCentre, new Vector2(0f, -150f), new Vector2(560f, 170f));
        Title(panel.transform, "Title", title, 16f, 30f, MenuLook.Amber, 520f);
        Title(panel.transform, "Line", line, 60f, 20f, MenuLook.Ink, 520f);
        var row = ButtonRow(panel.transform, 22f, 540f, ButtonSize.Y);
        var claimButton = Button(row, buttonName, "CLAIM  [Enter]", ButtonSize, claim, primary: true);
        var closeButton = Button(row, "CloseButton", "LEAVE  [Esc]", ButtonSize, close);
        panel.AddComponent<PanelKeys>().bindings = [(Key.Enter, claimButton), (Key.Escape, closeButton)];
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static SceneObject SavePanel(Transform hud, HalvrekController controller)
    {
        var (panel, _) = HorrorPlate.Panel(hud, "SaveGamePanel", Centre, new Vector2(0f, -20f), new Vector2(860f, 268f));
        Title(panel.transform, "Title", "SAVE POINT", 26f, 40f, MenuLook.Amber, 700f);
        Title(panel.transform, "Line", "Save here to come back to this spot next time.", 90f, 22f, MenuLook.Ink, 700f);
        Title(panel.transform, "Cost", $"It costs {HalvrekController.SaveCost} cash, or one video.", 126f, 20f, SubText, 700f);
        var row = ButtonRow(panel.transform, 30f, 780f, ButtonSize.Y);
        var size = new Vector2(246f, ButtonSize.Y);
        var pay = Button(row, "PayButton", $"PAY {HalvrekController.SaveCost} [Enter]", size, controller.SavePrgressByUsingGameCurrency, primary: true);
        var video = Button(row, "VideoButton", "VIDEO  [V]", size, controller.SaveProgressByWatchingAd);
        var close = Button(row, "CloseButton", "CLOSE  [Esc]", size, controller.OnCloseSavePointPanel);
        foreach (var button in new[] { pay, video, close }) OneLine(button);
        panel.AddComponent<PanelKeys>().bindings = [(Key.Enter, pay), (Key.V, video), (Key.Escape, close)];
        var offer = panel.AddComponent<AffordableOffer>();
        (offer.pay, offer.other, offer.cost) = (pay, video, HalvrekController.SaveCost);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static void OneLine(Button button)
    {
        if (button.GetComponentInChildren<Text>() is { } caption) caption.wrap = false;
    }

    private static SceneObject StartCardPanel(Transform hud)
    {
        var (card, rim) = HorrorPlate.Panel(hud, "HorrorStartCard", TopCentre, new Vector2(0f, 100f), new Vector2(680f, 280f));
        Title(card.transform, "Title", "HOLLOW WOOD", 20f, 42f, MenuLook.Amber, 640f);
        Title(card.transform, "Arrow", "Follow the orange arrow through the night.", 84f, 22f, MenuLook.Ink, 640f);
        Title(card.transform, "Survive", "Whatever wakes in the dark hunts you. Survive it.", 116f, 22f, MenuLook.Ink, 640f);
        Title(card.transform, "Save", "Save at the green lanterns to come back where you left.", 148f, 22f, MenuLook.Ink, 640f);
        var startCard = card.AddComponent<StartCard>();
        startCard.rim = rim;
        startCard.resumedNote = Title(card.transform, "Resumed", "Your walk goes on from your last save.", 180f, 20f, MenuLook.Amber, 640f).sceneObject;
        var row = ButtonRow(card.transform, 16f, 300f, 48f);
        var begin = Button(row, "BeginButton", "BEGIN  [Enter]", new Vector2(240f, 48f), startCard.Dismiss, primary: true);
        card.AddComponent<ModalScreen>().submitButtons = [begin];
        return card.sceneObject;
    }
}
