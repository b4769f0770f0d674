using System.Collections;

namespace Halvrek.Game.UI.Navigation;

/// <summary>
/// The rate-us stars of the menu popup. The popup starts a short light-up run when it shows the stars; a
/// press on star j lights stars 1 to j and offers the store page for 4 or 5 stars, otherwise only cancel.
/// </summary>
public sealed class StarsController : Component
{
    /// <summary>Real seconds between two steps of the light-up run.</summary>
    public const float StepSeconds = 0.1f;

    private Routine? animation;

    public Button[] stars = [];
    public Sprite? starDisable;
    public Sprite? starEnable;
    public Button btnRateus = null!;
    public Button btnCancel = null!;

    /// <summary>Lights the stars one by one from the first, then unlights them from the last (real time).</summary>
    public void Init()
    {
        StopRoutine(animation);
        animation = StartRoutine(LightRun());
    }

    /// <summary>The player's rating: stars 1 to <paramref name="j"/> lit; the rate button for more than 3, cancel otherwise.</summary>
    public void OnStar(int j)
    {
        Reset();
        for (var i = 0; i < j && i < stars.Length; i++) Light(i, true);
        btnRateus.sceneObject.SetActive(j > 3);
        btnCancel.sceneObject.SetActive(j <= 3);
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Every star unlit, both buttons hidden.</summary>
    public void Reset()
    {
        StopRoutine(animation);
        for (var i = 0; i < stars.Length; i++) Light(i, false);
        btnRateus.sceneObject.SetActive(false);
        btnCancel.sceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var rating = i + 1;
            stars[i].onClick.AddListener(() => OnStar(rating));
        }
        btnRateus.onClick.AddListener(() =>
        {
            Application.OpenURL(StorePage.DetailsUrl);
            Close();
        });
        btnCancel.onClick.AddListener(Close);
    }

    private static void Close()
    {
        UIManager.Instance?.DismissPopup();
        GameConfiguration.PlayButtonSound();
    }

    private IEnumerator LightRun()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            Light(i, true);
            yield return Wait.RealSeconds(StepSeconds);
        }
        for (var i = stars.Length - 1; i >= 0; i--)
        {
            Light(i, false);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    private void Light(int index, bool lit)
    {
        if (stars[index].GetComponent<Image>() is { } image) image.sprite = lit ? starEnable : starDisable;
    }
}
