using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Who is fighting in the current scene: the player and the readied agents, plus the last shots fired so
/// agents can hear them. Lists are kept, never rebuilt, so looking for foes allocates nothing.
/// </summary>
public sealed class KitRoster : EngineSystem
{
    private const int EchoCount = 32;

    private readonly List<AI> agents = [];
    private readonly Gunfire[] echoes = new Gunfire[EchoCount];
    private int nextEcho;

    public static KitRoster Current => Halvrek.Engine.Engine.Current.GetSystem<KitRoster>();

    public FPSPlayer? player { get; internal set; }

    public IReadOnlyList<AI> Agents => agents;

    internal void Add(AI agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Remove(AI agent) => agents.Remove(agent);

    /// <summary>A shot was fired at <paramref name="position"/> by the player's side or by the enemies.</summary>
    public void ReportGunfire(Vector3 position, bool byPlayerSide, float loudness)
    {
        echoes[nextEcho] = new Gunfire(position, byPlayerSide, loudness, Time.time);
        nextEcho = (nextEcho + 1) % EchoCount;
    }

    /// <summary>The nearest shot of the given side heard at <paramref name="listener"/> in the last <paramref name="seconds"/>.</summary>
    public bool Heard(Vector3 listener, bool fromPlayerSide, float seconds, out Vector3 where)
    {
        where = default;
        var best = float.MaxValue;
        var now = Time.time;
        for (var i = 0; i < EchoCount; i++)
        {
            ref readonly var e = ref echoes[i];
            if (e.loudness <= 0f || e.byPlayerSide != fromPlayerSide || now - e.time > seconds) continue;
            var d = Vector3.Distance(e.position, listener);
            if (d > e.loudness || d >= best) continue;
            best = d;
            where = e.position;
        }
        return best < float.MaxValue;
    }

    protected override void SceneLoaded()
    {
        Array.Clear(echoes);
        agents.RemoveAll(a => !a.IsAlive);
    }

    private readonly record struct Gunfire(Vector3 position, bool byPlayerSide, float loudness, float time);
}
