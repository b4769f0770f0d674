namespace Halvrek.Game.Services;

/// <summary>Result of the analytics start-up check.</summary>
public enum DependencyStatus
{
    Available = 0,
    /// <summary>Where events go does not exist and could not be made.</summary>
    Missing = 1,
    /// <summary>Where events go exists but refuses writes.</summary>
    Unwritable = 2,
}

/// <summary>The logger's application handle: a name and where its events go.</summary>
public sealed record AnalyticsApp(string Name, string Destination);

/// <summary>The analytics event logger. Events may be logged before the start-up check completes.</summary>
public interface IAnalyticsLogger
{
    /// <summary>Checks, and where it can fixes, what the logger needs; may complete on a worker thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>The default application, valid once the check answered <see cref="DependencyStatus.Available"/>.</summary>
    AnalyticsApp DefaultApp { get; }

    void LogEvent(string name);

    /// <summary>Returns once every event logged so far is stored.</summary>
    void Flush();
}
