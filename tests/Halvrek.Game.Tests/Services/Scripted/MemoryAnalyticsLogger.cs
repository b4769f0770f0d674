/*
 * Records analytics calls in memory: event names are kept in call order, flushes are only counted,
 * and the dependency check stays pending until a test completes the task source behind it.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>Keeps events in memory; the test answers the start-up check.</summary>
internal sealed class MemoryAnalyticsLogger : IAnalyticsLogger
{
    public TaskCompletionSource<DependencyStatus> Check { get; } = new();
    public AnalyticsApp DefaultApp { get; } = new("[DEFAULT]", "memory");
    public List<string> Events { get; } = [];
    public int Flushes { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;
    public void LogEvent(string name) => Events.Add(name);
    public void Flush() => Flushes++;
}
