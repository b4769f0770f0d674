using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's kill feed line template: "killer ✕ victim" on the HUD's dark plate, the names in light tints of
// their squads' colours (the full colours are too dark to read on the plate).

public static class KillLine
{
    public const float Height = 30f;
    public const float Width = 340f;

    public static readonly Prefab Template = new("KillInfo", Build);
    private static readonly Sprite Skull = Sprites.Skull(Color.White);

    private static void Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(Width, Height);
        var item = root.AddComponent<KillInfoItem>();
        var line = Widgets.Panel(root.transform, "Line", HudLook.PanelTint, MenuLook.Pill);
        line.rectTransform.Fill();
        line.raycastTarget = false;
        item.pnl_Item = line.sceneObject;
        item.txt_NameKiller = Widgets.Label(line.transform, "Killer", "", 18f, TextAnchor.MiddleRight);
        item.txt_NameKiller.rectTransform.Fill(12f, 0f, Width * 0.5f + 18f, 0f);
        Icon(line.transform, "Kill", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22f, 22f)).sprite = Skull;
        item.txt_NameKilled = Widgets.Label(line.transform, "Killed", "", 18f, TextAnchor.MiddleLeft);
        item.txt_NameKilled.rectTransform.Fill(Width * 0.5f + 18f, 0f, 12f, 0f);
        line.sceneObject.SetActive(false);
    }

    /// <summary>Gives the names of a new line the tints of the killer's and the victim's squads.</summary>
    public static void Colour(KillInfoItem line, Squad killerSquad)
    {
        line.txt_NameKiller.color = NameTint(killerSquad);
        line.txt_NameKilled.color = NameTint(killerSquad == Squad.Player ? Squad.Opponents : Squad.Player);
    }

    private static Color NameTint(Squad squad) => Color.Lerp(SquadColours.Of(squad), Color.White, PaletteTint.OnPlate);
}
