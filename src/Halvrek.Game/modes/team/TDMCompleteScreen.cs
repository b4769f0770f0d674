using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Team;

// The team room's result screen: both squads' points, the verdict and a table of every member's kills in slot
// order; its one button (or Enter) leads home.

public sealed class TDMCompleteScreen : Component, IResultScreen
{
    public Text txt_TeamAScore = null!;
    public Text txt_TeamBScore = null!;
    public Text txt_Result = null!;
    public SceneObject pnl_Screen = null!;
    public Button btn_Next = null!;
    public UITDMMemberStats[] squadA = [];
    public UITDMMemberStats[] squadB = [];
    public List<TDMMemberStats> stats_TeamA = [];
    public List<TDMMemberStats> stats_TeamB = [];
    /// <summary>The verdict's colour: a win in gold, a loss in red, a draw in the ink of the card.</summary>
    public Color wonColour, lostColour, drawnColour;

    protected override void OnCreate() => btn_Next.onClick.AddListener(() => HalvrekController.Instance?.OnHome());

    public bool PressWayOn() => ButtonPress.Press(btn_Next);

    protected override void OnUpdate()
    {
        if (btn_Next.interactable && Input.GetKeyDown(Key.Enter)) btn_Next.onClick.Invoke();
    }

    /// <summary>Fills the points, the verdict and the table.</summary>
    public void InitScreen(List<TDMMemberStats> a, List<TDMMemberStats> b, string str, int aScore, int bScore)
    {
        txt_TeamAScore.text = aScore.ToString(CultureInfo.InvariantCulture);
        txt_TeamBScore.text = bScore.ToString(CultureInfo.InvariantCulture);
        stats_TeamA = a;
        stats_TeamB = b;
        txt_Result.text = str;
        txt_Result.color = str switch { "Victory" => wonColour, "Defeated" => lostColour, _ => drawnColour };
        FillTable();
    }

    /// <summary>Row i of each column shows member i of its squad, for as many rows as squad A has members.</summary>
    private void FillTable()
    {
        foreach (var row in squadA.Concat(squadB)) row.sceneObject.SetActive(false);
        for (var i = 0; i < stats_TeamA.Count; i++)
        {
            if (i >= squadA.Length || i >= squadB.Length)
            {
                Log.Error($"{this} has rows for {Math.Min(squadA.Length, squadB.Length)} members; squad A's other {stats_TeamA.Count - i} are not listed.");
                break;
            }
            squadA[i].Init(stats_TeamA[i]);
            if (i < stats_TeamB.Count) squadB[i].Init(stats_TeamB[i]);
        }
        pnl_Screen.SetActive(true);
    }
}
