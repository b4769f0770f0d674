using System.Globalization;
using Halvrek.Game.Match;

namespace Halvrek.Game.UI.MissionEnd;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The result screen of a match that is not a team match: the heading, the kills, head shots and time, the
/// coins paid, and on completion the offer of a rewarded video that pays the completion reward once more.
/// </summary>
public sealed class GameEndScreen : Component, IResultScreen
{
    public SceneObject btn_DoubleReward = null!;
    public SceneObject btn_Next = null!;
    public SceneObject btn_Restart = null!;
    public SceneObject btn_MainMenu = null!;
    public SceneObject pnl_Stars = null!;
    public Text txt_Heading = null!;
    public Text txt_Headshot = null!;
    public Text txt_Kills = null!;
    public Text txt_Reward = null!;
    public Text txt_Time = null!;
    /// <summary>The card's top edge: gold for a level done, <see cref="failedEdge"/> for one failed.</summary>
    public Image? img_Edge;
    public Color doneEdge, failedEdge;
    public int offSetPerKill;
    public int offsetPerHeadShot;

    /// <summary>What the completion paid, remembered for doubling.</summary>
    public int totalReward;
    public Button? btn_DR;

    // The ad service keeps its rewarded action after the video; a stale call must not pay a second time.
    private bool rewardDoubled;

    protected override void OnCreate()
    {
        btn_DR = btn_DoubleReward.GetComponent<Button>();
        if (btn_DR == null) Log.Error($"{this}: the double-reward object has no button; the offer cannot be taken.");
        btn_DR?.onClick.AddListener(OnDoubleReward);
    }

    public bool PressWayOn() => ButtonPress.Press(btn_Next) || ButtonPress.Press(btn_MainMenu);

    /// <summary>Pays kills and head shots, shows them with the time, and offers the double reward when a video is ready.</summary>
    public void InitStatsMissionComplete(int kills, int headShot, string time)
    {
        txt_Heading.text = "Level Complete";
        if (img_Edge != null) img_Edge.color = doneEdge;
        btn_Next.SetActive(true);
        var (killPart, headShotPart) = Parts(kills, headShot);
        totalReward = killPart + headShotPart;
        rewardDoubled = false;
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, totalReward);
        ShowStats(killPart, headShotPart, totalReward, time);
        if (Integration.Live is { } integration) btn_DoubleReward.SetActive(integration.isVideoRewardedAdAvailable);
    }

    /// <summary>Pays kills, head shots and the stored minimum reward; only replay and home are offered.</summary>
    public void InitStatsMissionFailed(int kills, int headShot, string time)
    {
        txt_Heading.text = "Level Failed";
        if (img_Edge != null) img_Edge.color = failedEdge;
        pnl_Stars.SetActive(false);
        btn_Next.SetActive(false);
        btn_MainMenu.SetActive(true);
        btn_Restart.SetActive(true);
        var (killPart, headShotPart) = Parts(kills, headShot);
        var reward = killPart + headShotPart + GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameLevelMinimumReward);
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, reward);
        ShowStats(killPart, headShotPart, reward, time);
    }

    /// <summary>Asks for the rewarded video with <see cref="X2Reward"/> as its reward; the offer goes at once either way.</summary>
    public void OnDoubleReward()
    {
        GameConfiguration.PlayButtonSound();
        if (Integration.Live is { } integration) integration.ShowRewardedVideo(X2Reward);
        else Log.Info(Integration.MissingLine);
        btn_DoubleReward.SetActive(false);
    }

    /// <summary>Pays the completion reward a second time, once.</summary>
    public void X2Reward()
    {
        if (rewardDoubled) return;
        rewardDoubled = true;
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, totalReward);
    }

    /// <summary>Leaves for the menu, remembering that the player comes from a match.</summary>
    public void OnNext()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.fromGameplayKey, 1);
        HalvrekController.Instance?.OnHome();
        GameConfiguration.PlayButtonSound();
    }

    private (int Kills, int HeadShots) Parts(int kills, int headShot) => (kills * offSetPerKill, headShot * offsetPerHeadShot);

    private void ShowStats(int killPart, int headShotPart, int reward, string time)
    {
        txt_Kills.text = killPart.ToString(CultureInfo.InvariantCulture);
        txt_Headshot.text = headShotPart.ToString(CultureInfo.InvariantCulture);
        txt_Reward.text = reward.ToString(CultureInfo.InvariantCulture);
        txt_Time.text = time;
    }
}
