using System.Collections;
using Halvrek.Engine;

namespace Halvrek.Game.UI.CutScenes;

/// <summary>A cut scene lasts its time unless the player presses any key, mouse button or gamepad button.</summary>
public static class CutSceneSkip
{
    public const string Hint = "press any key to skip";

    /// <summary>The named buttons a gamepad or mouse press arrives as.</summary>
    private static readonly string[] Buttons = ["Fire", "Aim", "Jump", "Pause", "Submit", "Cancel", "Reload", "Grenade"];

    /// <summary>Waits <paramref name="realSeconds"/> of real time, or until a press begins.</summary>
    public static IEnumerator Play(float realSeconds)
    {
        var end = Time.realtimeSinceStartup + realSeconds;
        while (Time.realtimeSinceStartup < end && !Pressed()) yield return Wait.Frame;
    }

    public static bool Pressed()
    {
        if (Input.anyKeyDown || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2)) return true;
        foreach (var button in Buttons)
            if (Input.GetButtonDown(button)) return true;
        return false;
    }
}
