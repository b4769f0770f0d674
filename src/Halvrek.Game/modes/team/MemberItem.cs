using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Modes.Team;

// The team room's roster row: badge, name, portrait and the marker of a dead member.

/// <summary>One row of the roster screen.</summary>
public sealed class MemberItem : Component
{
    public Image flag = null!;
    /// <summary>The name text; the component's own name is its object's.</summary>
    public Text txt_Name = null!;
    public Image avatar = null!;
    /// <summary>Shown for a dead member; none on rows without one.</summary>
    public SceneObject? dead;

    /// <summary>Shows <paramref name="m"/>'s badge, name and portrait, alive.</summary>
    public void Init(TDMMemberStats m)
    {
        flag.sprite = m.flag;
        txt_Name.text = m.name;
        avatar.sprite = m.avatar;
        dead?.SetActive(false);
    }
}
