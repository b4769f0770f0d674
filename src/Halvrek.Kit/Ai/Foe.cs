using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Ai;

/// <summary>Someone an agent fights: the player or another character, seen through one transform.</summary>
public readonly struct Foe
{
    private readonly FPSPlayer? player;
    private readonly CharacterDamage? body;

    private Foe(Transform transform, FPSPlayer? player, CharacterDamage? body)
    {
        this.transform = transform;
        this.player = player;
        this.body = body;
    }

    public Transform? transform { get; }

    public bool exists => transform != null;

    public bool isPlayer => player != null;

    /// <summary>Still there and still standing.</summary>
    public bool isAlive => transform != null && transform.sceneObject.IsAlive &&
                           (player != null ? !player.isDead : body is { isDead: false });

    public Vector3 position => transform!.position;

    /// <summary>Where to aim: the chest.</summary>
    public Vector3 aimPoint => transform!.position + Axes.Up * (player != null ? 1.35f : 1.25f);

    public bool Is(Transform? other) => other != null && transform == other;

    public static Foe Of(Transform? t)
    {
        if (t == null) return default;
        var player = t.sceneObject.GetComponentInParent<FPSPlayer>();
        if (player != null) return new Foe(player.transform, player, null);
        var body = t.sceneObject.GetComponentInParent<CharacterDamage>();
        return body == null ? default : new Foe(body.transform, null, body);
    }

    public static Foe Of(FPSPlayer player) => new(player.transform, player, null);

    public static Foe Of(CharacterDamage body) => new(body.transform, null, body);
}
