namespace Halvrek.Game.UI.Access;

/// <summary>The access page's caption size row: shows the stored size when the page starts and stores a change at once.</summary>
public sealed class UICaptionSizeSetting : Component
{
    public Slider slider = null!;
    public Text value = null!;

    protected override void OnStart()
    {
        slider.onValueChanged.AddListener(percent =>
        {
            AccessSettings.CaptionScale = percent / 100f;
            Show();
        });
        Show();
    }

    private void Show() => UIAccessSettings.ShowScale(slider, value, AccessSettings.CaptionScale);
}
