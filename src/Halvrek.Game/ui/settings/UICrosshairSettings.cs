using System.Globalization;
using Halvrek.Game.Player;

namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings rows of the crosshair: a button per shape, its size and a button per colour, each stored at once;
/// every crosshair on screen, the page's own preview too, follows at once.
/// </summary>
public sealed class UICrosshairSettings : Component
{
    /// <summary>One button per shape, in the order of <see cref="CrosshairStyle"/>.</summary>
    public List<Button> btn_Styles = [];
    public Slider sldr_Size = null!;
    public Text sizeValue = null!;
    /// <summary>One button per colour, in the order of <see cref="PlayerSettings.CrosshairColours"/>.</summary>
    public List<Button> btn_Colours = [];

    protected override void OnStart()
    {
        for (var i = 0; i < btn_Styles.Count; i++)
        {
            var style = (CrosshairStyle)i;
            btn_Styles[i].onClick.AddListener(() => OnStyle(style));
        }
        for (var i = 0; i < btn_Colours.Count; i++)
        {
            var colour = i;
            btn_Colours[i].onClick.AddListener(() => OnColour(colour));
        }
        sldr_Size.onValueChanged.AddListener(percent =>
        {
            PlayerSettings.CrosshairSize = percent / 100f;
            InitAll();
        });
        InitAll();
    }

    public void OnStyle(CrosshairStyle style)
    {
        PlayerSettings.CrosshairStyle = style;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    public void OnColour(int colour)
    {
        PlayerSettings.CrosshairColourIndex = colour;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Every control shows the stored value.</summary>
    public void InitAll()
    {
        var style = PlayerSettings.CrosshairStyle;
        for (var i = 0; i < btn_Styles.Count; i++) SettingsLook.ShowChoice(btn_Styles[i], (CrosshairStyle)i == style);
        var colour = PlayerSettings.CrosshairColourIndex;
        for (var i = 0; i < btn_Colours.Count; i++) SettingsLook.ShowChoice(btn_Colours[i], i == colour);
        sldr_Size.SetValueWithoutNotify(PlayerSettings.CrosshairSize * 100f);
        sizeValue.text = (PlayerSettings.CrosshairSize * 100f).ToString("0", CultureInfo.InvariantCulture) + " %";
    }
}
