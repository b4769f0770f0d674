namespace Halvrek.Game.Scenes.Hud;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Keeps the HUD's guides (the crosshair, the way markers) off a card or panel that waits for an answer: while a
/// modal screen is up, or one of the HUD's answer panels shows, they are faded out; they come back after. Fading
/// leaves their own showing and hiding alone, so the zoom and the markers' logic go on untouched.
/// </summary>
public sealed class GuideVeil : Component
{
    public List<CanvasGroup> guides = [];
    /// <summary>Panels that wait for an answer in the middle of play without holding the pointer as a modal screen does.</summary>
    public List<SceneObject> answerPanels = [];

    private UiSystem? ui;

    /// <summary>The veil of <paramref name="hud"/>, made on first use.</summary>
    public static GuideVeil Of(Transform hud) => hud.sceneObject.GetComponent<GuideVeil>() ?? hud.sceneObject.AddComponent<GuideVeil>();

    /// <summary>Fades <paramref name="guide"/> out while an answer is awaited.</summary>
    public void Add(SceneObject guide) => guides.Add(guide.GetComponent<CanvasGroup>() ?? guide.AddComponent<CanvasGroup>());

    /// <summary>True while the guides are faded out.</summary>
    public bool isVeiled { get; private set; }

    protected override void OnLateUpdate()
    {
        ui ??= Engine.Current.GetSystem<UiSystem>();
        var waiting = ui.isWaitingForInput || AnyPanelShown();
        if (waiting == isVeiled) return;
        isVeiled = waiting;
        foreach (var guide in guides) guide.alpha = waiting ? 0f : 1f;
    }

    private bool AnyPanelShown()
    {
        foreach (var panel in answerPanels)
            if (panel.activeInHierarchy) return true;
        return false;
    }
}
