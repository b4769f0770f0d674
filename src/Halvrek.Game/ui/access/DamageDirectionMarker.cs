using Halvrek.Kit.Player;

namespace Halvrek.Game.UI.Access;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// A marker on a ring around the crosshair that points where the last hit came from (ahead is up, behind is
/// down), fading over <see cref="ShowSeconds"/> of game time, so a pause holds it where it was. Shown only while the damage-direction setting is on
/// and the attacker is known. The marker's own rectangle turns to face outwards.
/// </summary>
public sealed class DamageDirectionMarker : Component
{
    public const float ShowSeconds = 1.2f;

    /// <summary>Whose hits it shows: the scene's player unless set.</summary>
    public FPSPlayer? player;
    public Image marker = null!;
    /// <summary>Distance of the marker from the crosshair, in canvas units.</summary>
    public float radius = 96f;

    private Action<float, Transform?>? onDamaged;
    private float shownUntil = float.NegativeInfinity;
    private Transform? attacker;

    /// <summary>The marker's angle from straight ahead, clockwise in degrees, while it shows.</summary>
    public float angle { get; private set; }

    protected override void OnEnable()
    {
        onDamaged ??= Damaged;
        player ??= Engine.Current.FindComponent<FPSPlayer>();
        if (player != null) player.Damaged += onDamaged;
        marker.enabled = false;
    }

    protected override void OnDisable()
    {
        if (player != null && onDamaged != null) player.Damaged -= onDamaged;
    }

    protected override void OnUpdate()
    {
        var left = shownUntil - Time.time;
        marker.enabled = left > 0f && attacker is { sceneObject.IsAlive: true };
        if (!marker.enabled) return;
        Place(attacker!.position);
        marker.color = marker.color.WithAlpha(Math.Clamp(left / ShowSeconds, 0f, 1f));
    }

    private void Damaged(float amount, Transform? from)
    {
        if (!AccessSettings.DamageDirection || from == null) return;
        attacker = from;
        shownUntil = Time.time + ShowSeconds;
    }

    private void Place(Vector3 source)
    {
        if (player == null) return;
        var view = player.camera != null ? player.camera.transform : player.transform;
        var to = source - view.position;
        var ahead = Vector3.Dot(Flat(view.forward), to);
        var side = Vector3.Dot(Flat(view.right), to);
        angle = MathF.Atan2(side, ahead) * (180f / MathF.PI);
        var radians = angle * (MathF.PI / 180f);
        var rect = marker.rectTransform;
        rect.anchoredPosition = new Vector2(MathF.Sin(radians) * radius, -MathF.Cos(radians) * radius);
        rect.transform.localEulerAngles = new Vector3(0f, 0f, -angle);
    }

    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z) + new Vector3(0f, 0f, 1e-6f));
}
