using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player's actions for this frame. While <see cref="driveFromDevices"/> is set it reads them from the
/// engine's input each frame (look axes plus the on-screen look joystick, move axes, buttons, number keys);
/// otherwise whoever drives the player (the autopilot, a test) writes them. <see cref="autoFireHeld"/> is
/// the aim test's automatic fire and is never read from devices.
/// </summary>
public sealed class InputControl : Component
{
    public float lookX, lookY, moveX, moveY;
    public bool fireHold, firePress, zoomPress, reloadPress, jumpPress, crouchHold, sprintHold, grenadePress,
        nextWeaponPress, previousWeaponPress;
    public bool autoFireHeld;

    /// <summary>The on-screen look joystick's deflection, added to the look axes.</summary>
    public Vector2 joystickLook;

    /// <summary>Degrees-per-frame scale of a full joystick deflection, in look-axis units.</summary>
    public float joystickLookSpeed = 2.5f;

    /// <summary>A weapon slot a driver asks for this frame; −1 when none.</summary>
    public int weaponSlotPress = -1;

    /// <summary>A number key pressed this frame: 1 to 9 (0 counts as 10) asks for that owned gun, in slot order; 0 when none.</summary>
    public int gunNumberPress;

    public bool driveFromDevices = true;

    /// <summary>On-screen fire buttons held down now; any counts as holding fire.</summary>
    public int touchFireHolds;
    private bool touchFireWasHeld;

    /// <summary>Fire is wanted this frame, by hand or by the aim test.</summary>
    public bool WantsFire => fireHold || autoFireHeld;

    protected override void OnUpdate()
    {
        if (!driveFromDevices) return;
        lookX = Input.GetAxis("Mouse X") + joystickLook.X * joystickLookSpeed;
        lookY = Input.GetAxis("Mouse Y") + joystickLook.Y * joystickLookSpeed;
        moveX = Math.Clamp(Input.GetAxis("Horizontal"), -1f, 1f);
        moveY = Math.Clamp(Input.GetAxis("Vertical"), -1f, 1f);
        var touchFire = touchFireHolds > 0;
        fireHold = Input.GetButton("Fire") || touchFire;
        firePress = Input.GetButtonDown("Fire") || (touchFire && !touchFireWasHeld);
        touchFireWasHeld = touchFire;
        var comfort = ComfortOptions.Current;
        // Held aim toggles the zoom on the press and back on the release.
        zoomPress = Input.GetButtonDown("Aim") || (comfort.aimHold && Input.GetButtonUp("Aim"));
        reloadPress = Input.GetButtonDown("Reload");
        jumpPress = Input.GetButtonDown("Jump");
        crouchHold = comfort.crouchToggle ? crouchHold != Input.GetButtonDown("Crouch") : Input.GetButton("Crouch");
        sprintHold = comfort.sprintToggle ? ToggledSprint() : Input.GetButton("Sprint");
        grenadePress = Input.GetButtonDown("Grenade");
        nextWeaponPress = Input.GetButtonDown("NextWeapon");
        previousWeaponPress = Input.GetButtonDown("PreviousWeapon");
        gunNumberPress = NumberPressed();
    }

    /// <summary>Clears the one-frame presses; a driver calls it after the frame that used them.</summary>
    public void ClearPresses()
    {
        firePress = zoomPress = reloadPress = jumpPress = grenadePress = nextWeaponPress = previousWeaponPress = false;
        weaponSlotPress = -1;
        gunNumberPress = 0;
    }

    private bool ToggledSprint()
    {
        if (moveX == 0f && moveY == 0f) return false;
        return sprintHold != Input.GetButtonDown("Sprint");
    }

    private static int NumberPressed()
    {
        for (var k = Key.Digit1; k <= Key.Digit9; k++)
            if (Input.GetKeyDown(k)) return k - Key.Digit1 + 1;
        return Input.GetKeyDown(Key.Digit0) ? 10 : 0;
    }
}
