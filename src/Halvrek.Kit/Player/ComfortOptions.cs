using Halvrek.Engine;

namespace Halvrek.Kit.Player;

/// <summary>
/// How the player's view and buttons behave for comfort, set by the game from its stored settings: reduced
/// motion (no head bob, no full-screen flashes when hit) and whether aiming, crouching and sprinting follow the
/// held button or toggle on each press. One per engine; the kit's player parts read it every frame, so a change applies at once.
/// </summary>
public sealed class ComfortOptions : EngineSystem
{
    public static ComfortOptions Current => Halvrek.Engine.Engine.Current.GetSystem<ComfortOptions>();

    /// <summary>No head bob or weapon sway, no full-screen flash when hit.</summary>
    public bool reducedMotion;

    /// <summary>Aim while the button is held (off: each press toggles, the kit's own way).</summary>
    public bool aimHold;

    /// <summary>Each press of crouch toggles it (off: crouch while held, the kit's own way).</summary>
    public bool crouchToggle;

    /// <summary>A press of sprint starts a sprint that lasts until the next press or until the player stops moving (off: sprint while held).</summary>
    public bool sprintToggle;
}
