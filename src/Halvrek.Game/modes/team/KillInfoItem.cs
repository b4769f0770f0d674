using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Modes.Team;

// The team room's kill feed line: killer and victim, shown for three seconds.

public sealed class KillInfoItem : Component
{
    /// <summary>Seconds a line stays on the feed.</summary>
    public const float ShowSeconds = 3f;

    public Text txt_NameKiller = null!;
    public Text txt_NameKilled = null!;
    public SceneObject pnl_Item = null!;

    /// <summary>Whether the line is still on show.</summary>
    public bool IsShown => pnl_Item.activeSelf;

    public void Init(TDMMemberStats killer, TDMMemberStats killed)
    {
        txt_NameKiller.text = killer.name;
        txt_NameKilled.text = killed.name;
        pnl_Item.SetActive(true);
        Invoke(Hide, ShowSeconds);
    }

    private void Hide() => pnl_Item.SetActive(false);
}
