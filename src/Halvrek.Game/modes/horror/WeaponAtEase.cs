using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// Lowers the weapons in the player's hands out of view while one of the horror panels waits for an answer, so
/// no gun pokes up into a card, and brings them back when the last one closes. It moves only the drawn models
/// (shots leave from the view, not from the gun), so play is the same either way.
/// </summary>
public sealed class WeaponAtEase : Component
{
    /// <summary>How far down the weapons go, in the weapon holder's units, and how far they tip forward.</summary>
    private const float Drop = 0.55f, Tip = 0.5f;
    private const float Ease = 10f;

    public FPSPlayer? player;
    public SceneObject[] panels = [];

    private Transform[] weapons = [];
    private (Vector3 At, Quaternion Turn)[] rest = [];
    private float lowered;

    protected override void OnStart()
    {
        weapons = [.. (player?.weapons.weaponOrder ?? []).Select(w => w.transform)];
        rest = [.. weapons.Select(w => (w.localPosition, w.localRotation))];
    }

    protected override void OnLateUpdate()
    {
        var target = AnyPanelShown() ? 1f : 0f;
        if (lowered == target) return;
        lowered += (target - lowered) * MathF.Min(1f, Time.unscaledDeltaTime * Ease);
        if (MathF.Abs(target - lowered) < 0.001f) lowered = target;
        var tip = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -Tip * lowered);
        for (var i = 0; i < weapons.Length; i++)
            (weapons[i].localPosition, weapons[i].localRotation) = (rest[i].At - new Vector3(0f, Drop * lowered, 0f), rest[i].Turn * tip);
    }

    private bool AnyPanelShown()
    {
        foreach (var panel in panels)
            if (panel.activeInHierarchy) return true;
        return false;
    }
}
