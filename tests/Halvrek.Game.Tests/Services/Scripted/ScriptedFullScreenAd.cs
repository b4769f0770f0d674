/*
 * Acts as a full-screen ad that reports itself open within Show, then leaves closing or failing to
 * the test.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

internal sealed class ScriptedFullScreenAd : ScriptedAdEvents, IFullScreenAd
{
    public ScriptedFullScreenAd(string response) => ResponseInfo = response;

    public event Action<AdError>? FullScreenFailed;

    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    /// <summary>
    /// One show uses the ad up: once Show or Destroy has run, this stays false.
    /// </summary>
    public bool CanShow() => Shows == 0 && !Destroyed;

    public void Show()
    {
        Shows++;
        Open();
    }

    public void Destroy() => Destroyed = true;

    public void FailToOpen(AdError error) => FullScreenFailed?.Invoke(error);
}
