using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Modes.Team;

// The team room's result-table row: portrait, name and kills of one squad member.

public sealed class UITDMMemberStats : Component
{
    public Image img_Avatar = null!;
    public Text txt_name = null!;
    public Text txt_Kills = null!;

    /// <summary>Shows <paramref name="stats"/>; deaths are counted but not shown.</summary>
    public void Init(TDMMemberStats stats)
    {
        img_Avatar.sprite = stats.avatar;
        txt_name.text = stats.name;
        txt_Kills.text = stats.kills.ToString(CultureInfo.InvariantCulture);
        sceneObject.SetActive(true);
    }
}
