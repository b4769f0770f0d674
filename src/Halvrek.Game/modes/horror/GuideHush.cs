using Halvrek.Kit.Ai;

namespace Halvrek.Game.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Keeps the way guides under it (the arrow, the route marker) out of the way of what matters more: they fade out
/// while a warning is on screen and while a living monster is close in front of the player, and come back after.
/// </summary>
public sealed class GuideHush : Component
{
    /// <summary>Nearer than this, a monster in view is the one thing to look at.</summary>
    public const float CloseMetres = 14f;
    /// <summary>The monsters are looked up this often, not every frame: the scene holds a great many components.</summary>
    private const int LookupFrames = 10;

    public SceneObject? warning;
    public Transform? view;

    private CanvasGroup? group;
    private List<HostileOutline> monsters = [];
    private int framesToLookup;

    /// <summary>True while the guides are faded out.</summary>
    public bool isHushed { get; private set; }

    protected override void OnCreate() => group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        if (--framesToLookup <= 0)
        {
            monsters = Engine.Current.FindComponents<HostileOutline>();
            framesToLookup = LookupFrames;
        }
        var hushed = warning is { activeInHierarchy: true } || MonsterClose();
        if (hushed == isHushed) return;
        isHushed = hushed;
        if (group != null) group.alpha = hushed ? 0f : 1f;
    }

    private bool MonsterClose()
    {
        if (view == null) return false;
        foreach (var monster in monsters)
        {
            // An outline switches itself off when its monster dies.
            if (!monster.IsAlive || !monster.isActiveAndEnabled) continue;
            var to = monster.transform.position - view.position;
            if (to.Length() < CloseMetres && Vector3.Dot(to, view.forward) > 0f) return true;
        }
        return false;
    }
}
