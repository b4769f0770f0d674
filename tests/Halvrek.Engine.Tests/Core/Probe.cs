/*
 * Provides the shared tools of these tests: a component that journals its callbacks, and helpers
 * that make a host and attach such a probe. A test passes one list to several probes, so the list
 * shows the order of calls across objects.
 */
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

/// <summary>Writes each lifecycle callback it receives, tagged with its object's name, to a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Starts as a private list, so callbacks that run inside AddComponent, before AddProbe assigns
    /// the shared one, go unseen by the test.
    /// </summary>
    public List<string> Journal = [];
    public bool RecordFrames;

    private void Note(string step) => Journal.Add($"{name}.{step}");

    protected override void OnCreate() => Note("Create");
    protected override void OnEnable() => Note("Enable");
    protected override void OnStart() => Note("Start");
    protected override void OnUpdate() { if (RecordFrames) Note("Update"); }
    protected override void OnLateUpdate() { if (RecordFrames) Note("LateUpdate"); }
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnQuit() => Note("Quit");
}

internal static class TestScenes
{
    /// <summary>A host whose catalogue holds the given builders.</summary>
    public static HeadlessHost Host(params (string Name, Action Build)[] scenes)
    {
        var catalogue = new SceneCatalogue();
        foreach (var (name, build) in scenes) catalogue.Add(name, build);
        // A static switch, which stays off after the host is disposed.
        Log.ConsoleEnabled = false;
        return new HeadlessHost(catalogue);
    }

    public static Probe AddProbe(this SceneObject obj, List<string> journal, bool frames = false)
    {
        var probe = obj.AddComponent<Probe>();
        probe.Journal = journal;
        probe.RecordFrames = frames;
        return probe;
    }
}
