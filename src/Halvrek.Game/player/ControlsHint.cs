using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Player;

/// <summary>
/// The keyboard and mouse controls with the player's own keys, shown for a few seconds of play (after the intro
/// and the fade-in) on a profile's first match. Later matches do not show them.
/// </summary>
public sealed class ControlsHint : Component
{
    public const string ShownKey = "controlsHintShown";
    public const float ShowSeconds = 8f;

    public HalvrekController controller = null!;
    /// <summary>The panel that shows the controls; hidden until play begins.</summary>
    public SceneObject panel = null!;
    public Text text = null!;
    private bool started;
    private float shownFor;

    /// <summary>The controls, one group per line, with the keys bound now.</summary>
    public static string Describe()
    {
        string K(string action) => KeyNames.Of(PlayerSettings.KeyOf(action));
        return $"{K("MoveForward")}{K("MoveLeft")}{K("MoveBack")}{K("MoveRight")} move    Mouse look    Left click fire    Right click aim\n" +
               $"{K("Reload")} reload    {K("Jump")} jump    {K("Crouch")} crouch    {K("Sprint")} sprint\n" +
               $"1–9 pick a gun    {K("NextWeapon")} / {K("PreviousWeapon")} or wheel switch    {K("Grenade")} grenade    {K("MedKit")} med kit    {K("Pause")} pause";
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
            text.text = Describe();
            panel.SetActive(true);
        }
        shownFor += Time.deltaTime;
        if (shownFor < ShowSeconds) return;
        panel.SetActive(false);
        enabled = false;
    }
}
