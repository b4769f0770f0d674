using System.Collections;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;
using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// Keeps an autoplayed game going across its scenes: it answers the consent form and closes finished ads
/// wherever they show, and on a match's result screen (any <see cref="IResultScreen"/>), once it has been up a moment and no way out has
/// been taken yet, takes the way on it offers. One lives for the whole run, made by the first menu.
/// </summary>
public sealed class MatchAutopilot : Component
{
    /// <summary>Real seconds between two looks at the screen.</summary>
    public const float StepSeconds = 0.4f;

    /// <summary>Real seconds a result screen stays up before the autopilot leaves it.</summary>
    public const float ResultSeconds = 3f;

    private Scene? leftScene;
    private float resultShownFor;

    /// <summary>Makes the run's autopilot unless one is already there.</summary>
    public static void EnsureOne()
    {
        if (Engine.Current.FindComponent<MatchAutopilot>() != null) return;
        var holder = new SceneObject(nameof(MatchAutopilot));
        holder.KeepAcrossSceneLoads();
        holder.AddComponent<MatchAutopilot>();
    }

    protected override void OnStart() => StartRoutine(Drive());

    private IEnumerator Drive()
    {
        while (true)
        {
            // On the real clock's marks, not counted from the autopilot's own start: a demo's playback resumes the
            // recording's clock, so it closes an ad on the frame the recording did.
            var now = Time.realtimeSinceStartup;
            yield return Wait.RealSeconds((float)((Math.Floor(now / StepSeconds) + 1) * StepSeconds - now));
            if (!AutopilotPresses.AnswerOverlay()) LeaveResultScreen();
        }
    }

    private void LeaveResultScreen()
    {
        var result = Engine.Current.FindComponent<IResultScreen>();
        if (result == null || leftScene == Scenes.activeScene || Leaving)
        {
            resultShownFor = 0f;
            return;
        }
        resultShownFor += StepSeconds;
        if (resultShownFor < ResultSeconds || PutAwayGiftNotice()) return;
        if (result.PressWayOn()) leftScene = Scenes.activeScene;
    }

    /// <summary>A weapon gift's notice covers the result screen's buttons: it is put away first, as a player would.</summary>
    private static bool PutAwayGiftNotice() =>
        Engine.Current.FindComponent<HalvrekController>() is { } match && (Close(match.rewardWeaponPanel) || Close(match.rewardWeaponMachinePanel));

    private static bool Close(SceneObject? notice) =>
        notice is { activeInHierarchy: true } && ButtonPress.Press(notice.transform.Find("Card/CloseButton")?.sceneObject);

    /// <summary>A way out was already taken (by the player, say): a match shows its loading screen only to leave.</summary>
    private static bool Leaving => Engine.Current.FindComponent<UILoading>() != null;
}
