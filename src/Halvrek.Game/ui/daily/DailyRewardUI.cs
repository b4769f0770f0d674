using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.UI.Daily;

/// <summary>
/// One day's panel of the daily bonus screen with its claim button. The claimable day spins its ornament and
/// offers "CLAIM"; a claimed day shows its mark and "CLAIMED"; a later day keeps the label the scene gave it.
/// </summary>
public sealed class DailyRewardUI : Component
{
    public const string ClaimLabel = "CLAIM";
    public const string ClaimedLabel = "CLAIMED";

    private DailyRewardsInterface? screen;
    private Image? panel;
    private Image? buttonFace;
    private Text? label;
    private Rotate? ornament;
    private string builtLabel = "";
    private bool builtUsable;

    public int day;
    public bool isClaimed;
    public bool isAvailable;
    public Sprite? spr_AvailableMainBG;
    public Sprite? spr_AvailableButtonBG;
    public Sprite? spr_NotAvailableMainBG;
    public Sprite? spr_NotAvailableButtonBG;
    public Button btn_CollectReward = null!;
    public SceneObject obj_ClaimedReward = null!;
    /// <summary>The day's payment, handed over from its <see cref="DailyReward"/>.</summary>
    public UiEvent myEvent = new();

    protected override void OnCreate()
    {
        screen = sceneObject.GetComponentInParent<DailyRewardsInterface>();
        panel = GetComponent<Image>();
        buttonFace = btn_CollectReward.GetComponent<Image>();
        label = btn_CollectReward.GetComponentInChildren<Text>();
        ornament = GetComponentInChildren<Rotate>(includeInactive: true);
        (builtLabel, builtUsable) = (label?.text ?? "", btn_CollectReward.interactable);
        btn_CollectReward.onClick.AddListener(OnCollectReward);
    }

    /// <summary>
    /// Shows the panel's state. A day neither claimable nor claimed gets its built label and usability back, so a
    /// day that stops being claimed (a restarted cycle) looks new again instead of keeping its old mark.
    /// </summary>
    public void Refresh()
    {
        ornament?.sceneObject.SetActive(isAvailable && !isClaimed);
        obj_ClaimedReward.SetActive(isClaimed);
        if (isClaimed) Show(spr_NotAvailableButtonBG, spr_NotAvailableMainBG, usable: false, ClaimedLabel);
        else if (isAvailable) Show(spr_AvailableButtonBG, spr_AvailableMainBG, usable: true, ClaimLabel, MenuLook.InkOnAmber);
        // A later day's button still answers (with the come-back message) but must not look like today's: muted.
        else Show(spr_NotAvailableButtonBG, spr_NotAvailableMainBG, builtUsable, builtLabel, MenuLook.Muted);
    }

    /// <summary>Claims and pays the day when it is the claimable one; otherwise says to come back tomorrow.</summary>
    public void OnCollectReward()
    {
        GameConfiguration.PlayButtonSound();
        if (isAvailable)
        {
            screen?.OnClaimClick();
            myEvent.Invoke();
            return;
        }
        UIManager.Instance?.ShowPopup(UIPopupType.OneButtonPopup, "Message",
            "You have already claimed today's reward.\n Try tommorow to claim your next reward.", false,
            ("OK", () => UIManager.Instance?.DismissPopup()));
    }

    private void Show(Sprite? button, Sprite? face, bool usable, string caption, Color? captionColor = null)
    {
        if (buttonFace != null) buttonFace.sprite = button;
        if (panel != null) panel.sprite = face;
        btn_CollectReward.interactable = usable;
        if (label == null) return;
        label.text = caption;
        label.color = captionColor ?? MenuLook.Ink;
    }
}
