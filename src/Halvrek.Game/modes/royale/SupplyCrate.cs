using Halvrek.Engine.Physics;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// A walk-in supply crate on the island: thirty opponents need more rounds and more health than anyone lands
/// with, so stepping into it adds three magazines to every gun the player owns and patches him up. It is then
/// empty for a while (its lid goes dark) and fills again.
/// </summary>
public sealed class SupplyCrate : Component
{
    private const string PlayerTag = "Player";

    public const int MagazinesPerVisit = 3;
    public const float FirstAid = 50f;
    public const float RestockSeconds = 30f;

    public MeshRenderer? lid;
    public Color fullColor;
    public Color emptyColor;

    private float emptyUntil = float.NegativeInfinity;

    public bool isStocked => Time.time >= emptyUntil;

    protected override void OnUpdate()
    {
        if (lid != null) lid.color = isStocked ? fullColor : emptyColor;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != PlayerTag || !isStocked || other.sceneObject.GetComponentInParent<FPSPlayer>() is not { } player) return;
        foreach (var weapon in player.weapons.weaponOrder)
            if (weapon.haveWeapon && !weapon.isGrenade) weapon.ammo += weapon.bulletsPerClip * MagazinesPerVisit;
        player.HealPlayer(FirstAid);
        emptyUntil = Time.time + RestockSeconds;
        Log.Info($"The player took supplies from the crate at ({transform.position.X:0}, {transform.position.Z:0}).");
    }
}
