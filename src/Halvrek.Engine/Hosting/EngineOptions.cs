using Halvrek.Engine.Storage;

namespace Halvrek.Engine;

/// <summary>What a host hands the engine.</summary>
public sealed class EngineOptions
{
    public required SceneCatalogue Scenes { get; init; }
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    public IAudioBackend Audio { get; init; } = new RecordingAudioBackend();
    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();
    public int Seed { get; init; } = 1;
    public string Identifier { get; init; } = "com.halvrek.shooter";
    /// <summary>Rethrow exceptions from components instead of logging them (tests want to see them fail).</summary>
    public bool RethrowComponentErrors { get; init; }
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
}
