using Halvrek.Game.Match;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// The result screen: heading, stars, the coins earned by kills and head shots, the time, the reward, the
/// double-reward offer and the ways out. Next plays the next level, restart the same one; home goes to the
/// menu through the screen's own leave, which remembers that the player comes from a match.
/// </summary>
internal static class ResultScreen
{
    private const float RowWidth = 540f;
    private static readonly Vector2 CardSize = new(760f, 640f);
    /// <summary>A muted red: a failure's card does not wear the gold of a win.</summary>
    private static readonly Color FailedEdge = Color.FromHex("#C9574B");
    private static readonly Vector2 ButtonSize = new(210f, 66f);
    /// <summary>The double-reward offer's height and the gap under it, given back to the card when the offer is hidden.</summary>
    private const float DoubleRewardRoom = 80f;
    private static readonly ButtonLook Rim = new(MenuLook.Pill, MenuLook.Muted, MenuLook.Ink);
    private static readonly Color SecondaryFace = Color.FromHex("#3A4859");
    private const float RimWidth = 2f;
    /// <summary>The rows' labels: pale enough to read at a glance on the row's plate, a step under the white values.</summary>
    private static readonly Color RowLabel = Color.FromHex("#C4CEDA");
    /// <summary>Where a row's count starts, clear of the longest label.</summary>
    private const float CountColumn = 196f;
    /// <summary>Every row's value ends this far from the row's right end: before the coin where there is one, before the clock on the time's row.</summary>
    private const float ValueEnd = 66f;

    public static GameEndScreen Build(Transform parent, HalvrekController controller, int coinsPerKill, int coinsPerHeadShot)
    {
        var screen = Screen(parent, "ResultScreen");
        var card = Card(screen.transform, CardSize);
        var end = screen.AddComponent<GameEndScreen>();
        end.offSetPerKill = coinsPerKill;
        end.offsetPerHeadShot = coinsPerHeadShot;
        end.img_Edge = card.Find("Edge")?.sceneObject.GetComponent<Image>();
        (end.doneEdge, end.failedEdge) = (MenuLook.Amber, FailedEdge);
        end.txt_Heading = Title(card, "Heading", "", 34f, 54f, MenuLook.Ink);
        // Unlit stars lie under the lit ones and show when a failure hides them.
        Stars(card, "NoStars", 112f, 56f, lit: false);
        end.pnl_Stars = Stars(card, "Stars", 112f, 56f).sceneObject;
        end.txt_Kills = Row(card, "Kills", "KILLS", 206f, EndScreenSprites.Coin);
        end.txt_Headshot = Row(card, "HeadShots", "HEAD SHOTS", 258f, EndScreenSprites.Coin);
        end.txt_Time = Row(card, "Time", "TIME", 310f, EndScreenSprites.Clock);
        Divider(card, 370f);
        end.txt_Reward = RewardRow(card, 384f);
        end.btn_DoubleReward = DoubleRewardButton(card, 466f);
        var fold = screen.AddComponent<CardFold>();
        (fold.card, fold.piece, fold.room) = (card.sceneObject.GetComponent<RectTransform>()!, end.btn_DoubleReward, DoubleRewardRoom);

        var buttons = ButtonRow(card, 30f, CardSize.X - 60f, ButtonSize.Y);
        var home = SecondaryButton(buttons, "HomeButton", "HOME", end.OnNext);
        var retry = SecondaryButton(buttons, "RestartButton", "RETRY", controller.OnReplay);
        var next = Button(buttons, "NextButton", "NEXT", ButtonSize, controller.OnNext, primary: true);
        (end.btn_MainMenu, end.btn_Restart, end.btn_Next) = (home.sceneObject, retry.sceneObject, next.sceneObject);
        Answers(screen, [next, retry], [home]);
        return end;
    }

    /// <summary>
    /// A labelled line whose value sits at the right end before its icon (a coin when it counts coins, a clock
    /// for the time), with a white count in a column after the label for a mode that tells what was counted.
    /// </summary>
    private static Text Row(Transform card, string name, string label, float y, Sprite icon)
    {
        var row = Widgets.Panel(card, name, MenuLook.SlateLight, MenuLook.Pill);
        row.rectTransform.Place(TopCentre, new Vector2(0f, y), new Vector2(RowWidth, 46f));
        row.raycastTarget = false;
        Widgets.Label(row.transform, "Label", label, 24f, TextAnchor.MiddleLeft, RowLabel).rectTransform.Fill(24f, 0f, 200f, 0f);
        Widgets.Label(row.transform, "Count", "", 24f, TextAnchor.MiddleLeft, MenuLook.Ink).rectTransform.Fill(CountColumn, 0f, 260f, 0f);
        Icon(row.transform, icon, 30f, new Vector2(-24f, 0f));
        var value = Widgets.Label(row.transform, "Value", "", 26f, TextAnchor.MiddleRight);
        value.rectTransform.Fill(200f, 0f, ValueEnd, 0f);
        return value;
    }

    /// <summary>A way out besides Next: a pale rim round a face lighter than the stat rows, so it reads as a button.</summary>
    private static Button SecondaryButton(Transform row, string name, string caption, Action onClick)
    {
        var button = Widgets.Button(row, name, caption, ButtonSize, Rim);
        var fill = Widgets.Panel(button.transform, "Fill", SecondaryFace, MenuLook.Pill);
        fill.rectTransform.Fill(RimWidth, RimWidth, RimWidth, RimWidth);
        fill.raycastTarget = false;
        fill.transform.SetAsFirstSibling();
        button.onClick.AddListener(onClick);
        return button;
    }

    private static Text RewardRow(Transform card, float y)
    {
        var row = RectTransform.CreateObject("Reward", card);
        row.Place(TopCentre, new Vector2(0f, y), new Vector2(RowWidth, 60f));
        Widgets.Label(row.transform, "Label", "REWARD", 30f, TextAnchor.MiddleLeft).rectTransform.Fill(24f, 0f, 200f, 0f);
        Icon(row.transform, EndScreenSprites.Coin, 44f, new Vector2(-18f, 0f));
        var value = Widgets.Label(row.transform, "Value", "", 44f, TextAnchor.MiddleRight, MenuLook.Amber);
        value.rectTransform.Fill(160f, 0f, 76f, 0f);
        return value;
    }

    private static void Icon(Transform row, Sprite sprite, float size, Vector2 fromRight)
    {
        var icon = RectTransform.CreateObject(sprite.name, row);
        icon.Place(new Vector2(1f, 0.5f), fromRight, new Vector2(size, size));
        var image = icon.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
    }

    private static void Divider(Transform card, float y)
    {
        var line = Widgets.Panel(card, "Divider", MenuLook.Muted.WithAlpha(0.35f), MenuLook.Pill);
        line.rectTransform.Place(TopCentre, new Vector2(0f, y), new Vector2(RowWidth, 2f));
        line.raycastTarget = false;
    }

    /// <summary>Hidden until a rewarded video is ready; the screen wires its press.</summary>
    private static SceneObject DoubleRewardButton(Transform card, float y)
    {
        var size = new Vector2(320f, 58f);
        var face = Widgets.Button(card, "DoubleRewardButton", "", size, primary: true);
        face.rectTransform.Place(TopCentre, new Vector2(0f, y), size);
        var caption = face.transform.GetChild(0).sceneObject.GetComponent<Text>()!;
        caption.text = "DOUBLE REWARD";
        caption.alignment = TextAnchor.MiddleLeft;
        caption.rectTransform.Fill(78f, 0f, 12f, 0f);
        var icon = RectTransform.CreateObject("Video", face.transform);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(38f, 38f));
        var image = icon.AddComponent<Image>();
        image.sprite = EndScreenSprites.Video;
        image.raycastTarget = false;
        face.sceneObject.SetActive(false);
        return face.sceneObject;
    }
}
