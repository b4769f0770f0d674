using System.Collections;

namespace Halvrek.Game.UI.Navigation;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// A full-screen coloured image of the gameplay scenes: it fades out of view after the player spawns (fade-in
/// of the scene) or into view before the player is respawned (fade-out, which ends with the respawn).
/// </summary>
public sealed class LevelLoadFade : Component
{
    /// <summary>The render layer the overlay is put on.</summary>
    public const int OverlayLayer = 14;

    /// <summary>A fade-in does not start before this many scaled seconds have passed since the scene loaded.</summary>
    public const float SceneSettleSeconds = 0.8f;

    /// <summary>Scaled seconds the overlay stays up after the respawn.</summary>
    public const float RespawnHoldSeconds = 1f;

    public SceneObject LevelLoadFadeobj = null!;
    public Image fadeImage = null!;

    /// <summary>Shows the overlay in <paramref name="color"/> (alpha included) and runs one fade of <paramref name="fadeLength"/> seconds.</summary>
    public void FadeAndLoadLevel(Color color, float fadeLength, bool fadeIn)
    {
        LevelLoadFadeobj.layer = OverlayLayer;
        fadeImage.color = color;
        LevelLoadFadeobj.SetActive(true);
        StartRoutine(fadeIn ? FadeIn(fadeLength) : FadeOut(fadeLength));
    }

    private IEnumerator FadeIn(float fadeLength)
    {
        var t = 0f;
        while (t < fadeLength)
        {
            if (Time.timeSinceSceneLoad > SceneSettleSeconds)
            {
                t += Time.deltaTime;
                SetAlpha(1f - t / fadeLength);
            }
            yield return Wait.Frame;
        }
        LevelLoadFadeobj.SetActive(false);
    }

    private IEnumerator FadeOut(float fadeLength)
    {
        SetAlpha(0f);
        var t = 0f;
        while (t < fadeLength)
        {
            t += Time.deltaTime;
            SetAlpha(t / fadeLength);
            yield return Wait.Frame;
        }
        var match = Engine.Current.FindComponent<IPlayerRespawn>();
        if (match != null) match.ReSpawnPlayer();
        else Log.Error("No match in the scene can respawn the player after the fade-out.");
        yield return Wait.Seconds(RespawnHoldSeconds);
        LevelLoadFadeobj.SetActive(false);
    }

    private void SetAlpha(float alpha) => fadeImage.color = fadeImage.color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
}
