using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Player;

/// <summary>
/// The keyboard and mouse controls, shown for a few seconds when play first begins on a profile (the HUD's first
/// showing, after the intro), with the player's own keys. Later matches do not show it.
/// </summary>
public sealed class ControlsHint : Component
{
    public const string ShownKey = "controlsHintShown";
    public const float ShowSeconds = 8f;

    public Text text = null!;

    /// <summary>The controls, one group per line, with the keys bound now.</summary>
    public static string Describe()
    {
        string K(string action) => KeyNames.Of(PlayerSettings.KeyOf(action));
        return $"{K("MoveForward")}{K("MoveLeft")}{K("MoveBack")}{K("MoveRight")} move    Mouse look    Left click fire    Right click aim\n" +
               $"{K("Reload")} reload    {K("Jump")} jump    {K("Crouch")} crouch    {K("Sprint")} sprint\n" +
               $"1–9 pick a gun    {K("NextWeapon")} / {K("PreviousWeapon")} or wheel switch    {K("Grenade")} grenade    {K("MedKit")} med kit    {K("Pause")} pause";
    }

    protected override void OnStart()
    {
        if (GameConfiguration.GetGameIntegerGameValue(ShownKey) == 1)
        {
            sceneObject.SetActive(false);
            return;
        }
        GameConfiguration.SetintegerGameValue(ShownKey, 1);
        text.text = Describe();
        Invoke(() => sceneObject.SetActive(false), ShowSeconds);
    }
}
