using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// Plays the drop when the game autoplays: it waits out the countdown, then on some runs presses Jump a moment
/// after it shows and on others leaves the plane to push it out; it opens the canopy by its button or leaves it to
/// the opening height, and looks round the plane meanwhile. After the landing the kit's autopilot fights.
/// </summary>
public sealed class DropAutopilot : Component
{
    /// <summary>Degrees a second it turns the orbit while it waits.</summary>
    private const float LookAround = 8f;

    public HalvrekController.BattleRoyale? royale;
    public OrbitCamera? rig;
    public bool jumpByButton;
    public bool openByButton;
    /// <summary>Seconds a button is on show before it presses it.</summary>
    public float jumpAfter;
    public float openAfter;

    private float jumpShown;
    private float openShown;

    /// <summary>Adds the drop's autopilot to the scene, its choices for this run drawn from the game's random source.</summary>
    public static DropAutopilot Attach(HalvrekController controller, OrbitCamera rig)
    {
        var pilot = new SceneObject(nameof(DropAutopilot)).AddComponent<DropAutopilot>();
        (pilot.royale, pilot.rig) = (controller.battleRoyale, rig);
        pilot.jumpByButton = GameRandom.Range(0, 2) == 0;
        pilot.openByButton = GameRandom.Range(0, 2) == 0;
        pilot.jumpAfter = GameRandom.Range(0.3f, 1.2f);
        pilot.openAfter = GameRandom.Range(0.2f, 1.5f);
        Log.Info($"The drop's autopilot jumps {(pilot.jumpByButton ? "by the Jump button" : "when the plane pushes it out")} and opens its canopy " +
                 $"{(pilot.openByButton ? "by the button" : "at the opening height")}.");
        return pilot;
    }

    protected override void OnUpdate()
    {
        if (royale == null) return;
        var dt = Time.deltaTime;
        if (rig is { sceneObject.activeInHierarchy: true }) rig.Aim(new Vector2(LookAround * dt / (rig.xSpeed * rig.distance * OrbitCamera.AxisScale), 0f));
        if (jumpByButton && Counts(royale.btn_Jump, ref jumpShown, dt) >= jumpAfter && ButtonPress.Press(royale.btn_Jump))
            Log.Info("The autopilot pressed Jump.");
        if (openByButton && Counts(royale.btn_OpenParchute, ref openShown, dt) >= openAfter && ButtonPress.Press(royale.btn_OpenParchute))
            Log.Info("The autopilot pressed Open parachute.");
    }

    /// <summary>How long <paramref name="button"/> has been on show, counting this frame.</summary>
    private static float Counts(Button? button, ref float shown, float dt)
    {
        shown = button is { sceneObject.activeInHierarchy: true } ? shown + dt : 0f;
        return shown;
    }
}
