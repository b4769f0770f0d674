/*
 * Assembles the settings screen from a glass card, six pages laid over one another on it and a row
 * of tabs above. Build creates the pages in turn; a page method such as GamePage attaches setting
 * components to the screen and gives them the controls it builds. The order matters, because
 * GamePage adds the UIExtraSettings that DisplayPage later looks up. SettingsTabs receives the
 * pages and the tab buttons as two lists in the same order. Row, SliderRow and SwitchRow give the
 * rows a common layout, with controls placed from the right end.
 */
using Halvrek.Game.Content;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The settings screen: six tabs over one card. "GAME" holds the difficulty, the sensitivity slider, the field
/// of view, automatic fire and inverted look; "AUDIO" the master, sound and music volumes and mono sound;
/// "DISPLAY" the window's settings; "CONTROLS" the keys, mouse and gamepad; "CROSSHAIR" its shape, size and
/// colour; "ACCESS" the colour palette, captions, sizes and comfort settings.
/// </summary>
public static partial class SettingsScreen
{
    // Tall enough for the seven rows of the display page.
    private static readonly Vector2 CardSize = new(1040f, 484f);
    /// <summary>
    /// The width is the card's 1040 less the column's 48 on either side.
    /// </summary>
    private static readonly Vector2 RowSize = new(944f, 56f);
    private const float CaptionWidth = 360f;
    /// <summary>
    /// A slider row has to fit in 944: 360 for the caption, 400 for the slider and 134 for the
    /// value with its gap leave 50 spare.
    /// </summary>
    private static readonly Vector2 SliderSize = new(400f, 40f);
    private static readonly Vector2 ValueSize = new(110f, 40f);

    public static void Build(UIScreen screen)
    {
        var at = screen.transform;
        var card = Widgets.Panel(at, "SettingsCard", MenuArt.Glass);
        card.rectTransform.Place(TopCentre, new Vector2(0f, 180f), CardSize);
        card.AddComponent<TextFitGroup>();
        var tabs = screen.AddComponent<SettingsTabs>();
        // The list is evaluated from left to right, so GamePage runs before DisplayPage. The
        // captions below must keep this order, or a tab would name the wrong page.
        tabs.pages = [GamePage(screen, card.transform), AudioPage(screen, card.transform), DisplayPage(screen, card.transform),
            ControlsPage(screen, card.transform), CrosshairPage(screen, card.transform), AccessPage(screen, card.transform)];
        tabs.tabs = TabButtons(at, "GAME", "AUDIO", "DISPLAY", "CONTROLS", "CROSSHAIR", "ACCESS");
        Widgets.FocusFrame(at);
    }

    /// <summary>
    /// Taken off both ends, this leaves 128 of a 160-wide tab for its caption.
    /// </summary>
    private const float TabPadding = 16f;

    private static List<Button> TabButtons(Transform at, params string[] captions)
    {
        var row = RectTransform.CreateObject("Tabs", at);
        row.Place(TopCentre, new Vector2(0f, 114f), new Vector2(CardSize.X, 54f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        row.AddComponent<TextFitGroup>();
        // Six tabs and five gaps take 6 * 160 + 5 * 12 = 1020 of the row's 1040, so a seventh
        // needs narrower tabs.
        var size = new Vector2(160f, 50f);
        return captions.Select(c => PaddedTab(row.transform, c, size)).ToList();
    }

    /// <summary>Large text shrinks to the inset caption, so the longest names keep clear of the pill's rounded ends.</summary>
    private static Button PaddedTab(Transform row, string caption, Vector2 size)
    {
        var tab = Widgets.Button(row, Capitalised(caption) + "Tab", caption, size);
        if (tab.GetComponentInChildren<Text>() is { } label)
        {
            label.rectTransform.Fill(TabPadding, 0f, TabPadding, 0f);
            label.fitsWithGroup = true;
        }
        return tab;
    }

    private static SceneObject GamePage(UIScreen screen, Transform card)
    {
        var page = Page(card, "GamePage");
        var rows = Widgets.Column(page.transform, "Rows", 48f, 26f, 48f, 8f);
        var difficulty = screen.AddComponent<UIDifficultySetting>();
        difficulty.btn_Levels.AddRange(Choices(Row(rows, "Difficulty"), "SettingsDifficulty", [.. DifficultyLevels.All.Select(l => l.Name)]));
        // The first match's question may have changed it since the first frame.
        screen.OnShow.AddListener(difficulty.InitDifficulty);
        var settings = screen.AddComponent<UISetting>();
        (settings.sldr_Sensitivity, settings.sensitivityValue) = SliderRow(rows, "Look sensitivity", "SensitivitySlider", 0.5f, 10f);
        // DisplayPage fetches this same component and adds its own controls to it.
        var extra = screen.AddComponent<UIExtraSettings>();
        (extra.sldr_FieldOfView, extra.fieldOfViewValue) =
            SliderRow(rows, "Field of view", "FieldOfViewSlider", PlayerSettings.MinimumFieldOfView, PlayerSettings.MaximumFieldOfView, wholeNumbers: true);

        // Automatic fire is a plain button showing one of two switch sprites, not a Toggle as in
        // SwitchRow, so its image and size are set by hand. It starts on the off sprite, and
        // UISetting gets both.
        var autoShoot = Row(rows, "Automatic fire");
        var button = RectTransform.CreateObject("AutoShootButton", autoShoot.transform);
        Widgets.AtRowEnd(button, SettingsLook.SwitchSize);
        button.AddComponent<Image>().sprite = SettingsLook.SwitchOff;
        settings.btn_AutoShoot = button.AddComponent<Button>();
        (settings.spr_ON, settings.spr_OFF) = (SettingsLook.SwitchOn, SettingsLook.SwitchOff);

        extra.tgl_InvertLook = SwitchRow(rows, "Invert vertical look", "InvertLookSwitch");
        extra.tgl_PauseWhenUnfocused = SwitchRow(rows, "Pause when out of focus", "PauseSwitch");
        extra.btn_TouchControls.AddRange(Choices(Row(rows, "Touch controls"), "TouchControls", ["Auto", "Always", "Never"]));
        return page;
    }

    private static SceneObject Page(Transform card, string name)
    {
        // Each page fills the whole card and none is switched off here, so showing one at a time
        // is left to the code that holds the list.
        var page = RectTransform.CreateObject(name, card);
        page.Fill();
        return page.sceneObject;
    }

    private static RectTransform Row(Transform rows, string caption) => Widgets.Row(rows, caption, RowSize, CaptionWidth);

    private static (Slider, Text) SliderRow(Transform rows, string caption, string name, float min, float max, bool wholeNumbers = false)
    {
        var row = Row(rows, caption);
        var slider = Widgets.Slider(row.transform, name, min, max, wholeNumbers);
        Widgets.AtRowEnd(slider.rectTransform, SliderSize, ValueSize.X + 24f);
        // The value's object is named after the slider's: "SensitivitySlider" gives
        // "SensitivityValue". A name without "Slider" would leave both objects with the same name.
        // The text starts empty, and the caller passes it on with the slider.
        var value = Widgets.Label(row.transform, name.Replace("Slider", "Value"), "", 26f, TextAnchor.MiddleRight, MenuLook.Amber);
        Widgets.AtRowEnd(value.rectTransform, ValueSize);
        return (slider, value);
    }

    private static Toggle SwitchRow(Transform rows, string caption, string name)
    {
        var toggle = Widgets.Switch(Row(rows, caption).transform, name);
        Widgets.AtRowEnd(toggle.rectTransform, SettingsLook.SwitchSize);
        return toggle;
    }

    /// <summary>
    /// "GAME" becomes "Game", which names its tab "GameTab". An empty word throws, as the first
    /// slice needs one character.
    /// </summary>
    private static string Capitalised(string word) => word[..1] + word[1..].ToLowerInvariant();
}
