using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Ai;

/// <summary>The points of a body a gunman can aim at; the chest first.</summary>
public enum FoeMark { Chest, Head, Hips }

/// <summary>Someone an agent fights: the player or another character, seen through one transform.</summary>
public readonly struct Foe
{
    private readonly CharacterDamage? body;

    private Foe(Transform transform, FPSPlayer? player, CharacterDamage? body)
    {
        this.transform = transform;
        this.player = player;
        this.body = body;
    }

    public Transform? transform { get; }

    /// <summary>The player, when this foe is him.</summary>
    public FPSPlayer? player { get; }

    public bool exists => transform != null;

    public bool isPlayer => player != null;

    /// <summary>Still there and still standing.</summary>
    public bool isAlive => transform != null && transform.sceneObject.IsAlive &&
                           (player != null ? !player.isDead : body is { isDead: false });

    public Vector3 position => transform!.position;

    /// <summary>Where to aim: the chest.</summary>
    public Vector3 aimPoint => Mark(FoeMark.Chest);

    /// <summary>A crouching player stands this much lower than upright.</summary>
    private const float CrouchedHeight = 0.64f;

    /// <summary>A fair mark: anyone but a player whom the match keeps out of the fight.</summary>
    public bool isInPlay => player is not { isInPlay: false };

    /// <summary>The player keeps low.</summary>
    public bool isCrouching => player is { isCrouching: true };

    /// <summary>A point of the body to aim at, lower while crouching.</summary>
    public Vector3 Mark(FoeMark mark)
    {
        var height = mark switch
        {
            FoeMark.Head => player != null ? 1.6f : 1.66f,
            FoeMark.Hips => 0.9f,
            _ => player != null ? 1.35f : 1.25f,
        };
        return transform!.position + Axes.Up * (height * (isCrouching ? CrouchedHeight : body?.stature ?? 1f));
    }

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
