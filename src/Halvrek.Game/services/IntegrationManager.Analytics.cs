namespace Halvrek.Game.Services;

public sealed partial class IntegrationManager
{
    private AnalyticsApp? analyticsApp;

    /// <summary>The analytics logger's application, once its start-up check has confirmed it.</summary>
    public AnalyticsApp? app => Volatile.Read(ref analyticsApp);

    /// <summary>Starts the analytics logger's start-up check; its answer may come on a worker thread.</summary>
    public void InitAnalytics()
    {
        if (services == null) return;
        Services.Analytics.CheckAndFixDependenciesAsync()
            .ContinueWith(OnAnalyticsDependenciesChecked, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Sends one analytics event, whether or not the start-up check has answered yet.</summary>
    public void SetEvent(string name)
    {
        if (services == null) return;
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Error("An analytics event needs a name; nothing was sent.");
            return;
        }
        Services.Analytics.LogEvent(name);
    }

    // Touches only the handle and the log: it may run off the main thread.
    private void OnAnalyticsDependenciesChecked(Task<DependencyStatus> check)
    {
        if (!check.IsCompletedSuccessfully)
        {
            Log.Error("The analytics dependency check failed: " + check.Exception?.GetBaseException().Message);
            return;
        }
        if (check.Result == DependencyStatus.Available)
        {
            Volatile.Write(ref analyticsApp, Services.Analytics.DefaultApp);
            return;
        }
        Log.Error($"Could not resolve all analytics dependencies: {check.Result}");
    }
}
