using System.Collections;

namespace Halvrek.Game.Services.Local;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The kept object the local services work on: a canvas above every game screen with a layer for banners,
/// one for the consent form and one for full-screen ads, and the real-time delays of their answers, run on
/// the main thread. Made on first use in each engine.
/// </summary>
internal sealed class LocalAdStage : Component
{
    /// <summary>Above every canvas the game builds.</summary>
    public const int SortOrder = 30000;

    private static LocalAdStage? current;
    private static Engine? currentEngine;
    private Transform consentLayer = null!;
    private Transform fullScreenLayer = null!;
    private FullScreenAdOverlay? fullScreen;
    private ConsentFormOverlay? consentForm;

    public static LocalAdStage Current
    {
        get
        {
            if (current is { IsAlive: true } && currentEngine == Engine.Current) return current;
            var holder = new SceneObject("Local ad services");
            holder.KeepAcrossSceneLoads();
            current = holder.AddComponent<LocalAdStage>();
            currentEngine = Engine.Current;
            return current;
        }
    }

    public Transform BannerLayer { get; private set; } = null!;

    public bool FullScreenShowing => fullScreen is { IsAlive: true };

    protected override void OnCreate()
    {
        AddComponent<Canvas>().sortOrder = SortOrder;
        BannerLayer = Layer("Banners");
        consentLayer = Layer("Consent");
        fullScreenLayer = Layer("Full-screen ads");
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="realSeconds"/> of real time, paused or not.</summary>
    public void After(float realSeconds, Action action) => StartRoutine(Delayed(realSeconds, action));

    /// <summary>Puts a full-screen ad over everything; <paramref name="onEnd"/> hears whether it was watched to the end.</summary>
    public void OpenFullScreen(FullScreenAdPlay play, Action onClick, Action<bool> onEnd) =>
        fullScreen = FullScreenAdOverlay.Open(fullScreenLayer, play, onClick, onEnd);

    /// <summary>Shows the consent form, or joins the one on screen; <paramref name="onAnswer"/> hears whether the player accepted.</summary>
    public void ShowConsentForm(Action<bool> onAnswer)
    {
        if (consentForm is not { IsAlive: true }) consentForm = ConsentFormOverlay.Open(consentLayer);
        consentForm.Await(onAnswer);
    }

    private Transform Layer(string name)
    {
        var layer = RectTransform.CreateObject(name, transform);
        layer.Fill();
        return layer.transform;
    }

    private static IEnumerator Delayed(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }
}
