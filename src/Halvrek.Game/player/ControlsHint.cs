using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Player;

/// <summary>
/// The keyboard and mouse controls with the player's own keys on key caps, shown for a few seconds of play (after the intro
/// and the fade-in) on a profile's first match. Later matches do not show them.
/// </summary>
public sealed class ControlsHint : Component
{
    public const string ShownKey = "controlsHintShown";
    public const float ShowSeconds = 8f;

    public HalvrekController controller = null!;
    /// <summary>The panel that shows the controls; hidden until play begins.</summary>
    public SceneObject panel = null!;
    /// <summary>One key cap and one word per control, in the order of <see cref="Describe"/>.</summary>
    public Text[] keys = [];
    public Text[] actions = [];
    private bool started;
    private float shownFor;

    /// <summary>How many controls the hint lists.</summary>
    public const int Count = 13;

    /// <summary>The controls, each a key as bound now (or the mouse's button) and what it does, in reading order.</summary>
    public static (string Key, string Action)[] Describe()
    {
        string K(string action) => KeyNames.Of(PlayerSettings.KeyOf(action));
        return
        [
            (K("MoveForward") + K("MoveLeft") + K("MoveBack") + K("MoveRight"), "move"), ("Mouse", "look"), ("Left click", "fire"),
            ("Right click", "aim"), (K("Reload"), "reload"), (K("Jump"), "jump"), (K("Crouch"), "crouch"), (K("Sprint"), "sprint"),
            ("1–9", "pick a gun"), (K("NextWeapon") + " / " + K("PreviousWeapon"), "switch"), (K("Grenade"), "grenade"),
            (K("MedKit"), "med kit"), (K("Pause"), "pause"),
        ];
    }

    protected override void OnCreate() => panel.SetActive(false);

    protected override void OnUpdate()
    {
        if (!PlayState.IsInPlay(controller)) return;
        if (!started)
        {
            started = true;
            if (GameConfiguration.GetGameIntegerGameValue(ShownKey) == 1)
            {
                enabled = false;
                return;
            }
            GameConfiguration.SetintegerGameValue(ShownKey, 1);
            var controls = Describe();
            for (var i = 0; i < controls.Length && i < keys.Length && i < actions.Length; i++)
                (keys[i].text, actions[i].text) = controls[i];
            panel.SetActive(true);
        }
        shownFor += Time.deltaTime;
        if (shownFor < ShowSeconds) return;
        panel.SetActive(false);
        enabled = false;
    }
}
