using Halvrek.Engine;

namespace Halvrek.Game.Tests.Settings;

/// <summary>Presses of the mouse and the pad as the desktop host feeds them, and the monitor it would report.</summary>
internal static class ControlInput
{
    public static readonly Resolution[] Resolutions = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public static void OfferResolutions() => HostSettings.Current.MonitorResolutions = Resolutions;

    /// <summary>One frame with <paramref name="control"/> pressed (a button held, or the wheel turned), then one without.</summary>
    public static void TapMouse(HeadlessHost host, MouseControl control)
    {
        var button = MouseControls.ButtonOf(control);
        if (button >= 0) host.Input.SetMouseButton(button, true);
        else host.Input.ScrollDelta = control == MouseControl.WheelUp ? 1f : -1f;
        host.RunFrames(1);
        if (button >= 0) host.Input.SetMouseButton(button, false);
        host.RunFrames(1);
    }

    public static void TapPad(HeadlessHost host, PadButton button)
    {
        host.Input.SetPadButton(button, true);
        host.RunFrames(1);
        host.Input.SetPadButton(button, false);
        host.RunFrames(1);
    }
}
