/*
 * Stands in for the match, crosshair and look that the kit expects to find in a scene. The match
 * and crosshair append to Calls lists, which tests compare in order or count. Two looks serve
 * different needs: FakeLook turns nothing, so a test's aim stays put, while DirectLook turns the
 * pivot from the player's input, as the autopilot requires. KitArena adds them while it builds the
 * scene.
 */
using Halvrek.Kit;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>Records every report the kit makes, with the stored kill count at the moment of the call.</summary>
internal sealed class FakeMatch : Component, IShooterMatch
{
    public readonly List<string> Calls = [];
    public bool IsTeamMatch { get; set; }
    public bool ReportsDeaths { get; set; } = true;
    public bool isZoomed { get; set; }
    public WeaponBehavior[] Weapons = [];
    public WeaponBehavior? Current;

    /// <summary>
    /// Read from the store at the moment of the call, so a recorded report shows whether the kill
    /// had been counted yet.
    /// </summary>
    private string Kills => $"kills={Engine.Current.Preferences.GetInt("totalKills")}";

    public void InitWeapons(WeaponBehavior[] weapons) => Weapons = weapons;
    public void SetCurrentWeapon(WeaponBehavior weapon) => Current = weapon;
    public void ZoomToggle()
    {
        // Recorded before the state flips. Setting isZoomed directly changes the state without
        // leaving an entry.
        Calls.Add("ZoomToggle");
        isZoomed = !isZoomed;
    }
    public void SetHeadShotCount() => Calls.Add("SetHeadShotCount");
    public void TriggerFloatingDamage(SceneObject target, int id) => Calls.Add($"TriggerFloatingDamage({target.name},{id})");
    public void SpawnRandomReward(float x, float y, float z) => Calls.Add($"SpawnRandomReward {Kills}");
    public void SetEnemiesKilledCount() => Calls.Add($"SetEnemiesKilledCount {Kills}");
    public void OnGameFail() => Calls.Add("OnGameFail");
    public void TDMEnemyKilledByA(int killerID, int killedID) => Calls.Add($"TDMEnemyKilledByA({killerID},{killedID}) {Kills}");
    public void TDMCampanionKilledByB(int killerID, int killedID) => Calls.Add($"TDMCampanionKilledByB({killerID},{killedID})");
    public void PlayerKilledInTDM() => Calls.Add("PlayerKilledInTDM");
    public void SpawnCollectable(float x, float y, float z) => Calls.Add("SpawnCollectable");

    /// <summary>
    /// Matches by prefix, so a bare method name counts calls with any arguments, while a full text
    /// such as "TriggerFloatingDamage(Raider,0)" narrows it to one target and id.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c.StartsWith(call, StringComparison.Ordinal));
}

internal sealed class FakeCrosshair : Component, ICrosshair
{
    public readonly List<string> Calls = [];
    /// <summary>
    /// Empty until the first colour call, so it can be read before the aim test has run.
    /// </summary>
    public string Last => Calls.Count == 0 ? "" : Calls[^1];
    public void SetNormalColor() => Calls.Add("normal");
    public void SetAimedColor() => Calls.Add("aimed");
}

/// <summary>A look that keeps the recoil it is given and turns nothing, so tests aim the camera by hand.</summary>
internal sealed class FakeLook : Component, ILookComponent
{
    public float recoilX { get; set; }
    public float recoilY { get; set; }
    public float inputY => 0f;
    public float rotationY => 0f;
    public float horizontalDelta => 0f;
    public float playerMovedTime { get; set; }
    public bool thirdPerson { get; set; }
    public void InitSensitivityValue() { }
}

/// <summary>A look that turns the camera pivot at once by the look input: a positive look X turns right, a positive look Y raises the view.</summary>
internal sealed class DirectLook : Component, ILookComponent
{
    public float sensitivity = 3f;
    private Halvrek.Kit.Player.InputControl? input;
    /// <summary>
    /// Angles in degrees, kept between frames: yaw and pitch build up, while delta holds the last
    /// frame's turn only.
    /// </summary>
    private float yaw, pitch, delta;

    public float recoilX { get; set; }
    public float recoilY { get; set; }
    public float inputY => pitch + recoilY;
    public float rotationY => pitch;
    public float horizontalDelta => delta;
    public float playerMovedTime { get; set; }
    public bool thirdPerson { get; set; }
    public void InitSensitivityValue() { }

    /// <summary>
    /// The component sits on the camera pivot and the input on the player, so the search goes up
    /// through the parents.
    /// </summary>
    protected override void OnCreate() => input = sceneObject.GetComponentInParent<Halvrek.Kit.Player.InputControl>();

    protected override void OnUpdate()
    {
        if (input == null) return;
        delta = input.lookX * sensitivity;
        // Turning right lowers yaw: a lookX of 2 at sensitivity 3 gives a delta of 6 and takes yaw
        // from 0 to -6.
        yaw -= delta;
        // The limit applies to the look input alone. Recoil is added afterwards and never stored
        // in pitch, so the view returns when recoilY falls back to zero.
        pitch = Math.Clamp(pitch + input.lookY * sensitivity, -85f, 85f);
        // recoilX is subtracted, so a positive value turns the view right, the same way as a
        // positive lookX.
        transform.localRotation = EulerAngles.ToQuaternion(new System.Numerics.Vector3(pitch + recoilY, yaw - recoilX, 0f));
    }
}
