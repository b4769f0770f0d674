namespace Halvrek.Game.UI.Settings;

/// <summary>Pages of one screen behind a row of tab buttons: pressing tab i shows page i only and marks its tab.</summary>
public sealed class SettingsTabs : Component
{
    public List<Button> tabs = [];
    /// <summary>One page per tab, in the same order.</summary>
    public List<SceneObject> pages = [];
    public int selected;

    protected override void OnCreate()
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            var page = i;
            tabs[i].onClick.AddListener(() =>
            {
                Select(page);
                GameConfiguration.PlayButtonSound();
            });
        }
        Select(selected);
    }

    public void Select(int page)
    {
        selected = Math.Clamp(page, 0, Math.Max(0, pages.Count - 1));
        for (var i = 0; i < pages.Count; i++) pages[i].SetActive(i == selected);
        for (var i = 0; i < tabs.Count; i++) SettingsLook.ShowChoice(tabs[i], i == selected);
    }
}
