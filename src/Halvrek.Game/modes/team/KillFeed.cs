using Halvrek.Engine;

namespace Halvrek.Game.Modes.Team;

// The team room's kill feed: new lines on top of the container, each shown for its three seconds, however many
// come at once. The feed is bounded by time, not by count: lines that have run their time are removed when the
// next one comes, so a long match never piles up hidden lines.

public static class KillFeed
{
    /// <summary>Lines the feed's area is sized for; a burst beyond it runs on below the area until its lines' time is up.</summary>
    public const int AreaLines = 6;

    /// <summary>A new line from <paramref name="template"/> at the top of <paramref name="container"/>.</summary>
    public static KillInfoItem? Add(Transform container, Prefab template, TDMMemberStats killer, TDMMemberStats killed)
    {
        var entry = template.Instantiate(container).GetComponent<KillInfoItem>();
        if (entry == null)
        {
            Log.Error($"The kill feed's template '{template}' has no {nameof(KillInfoItem)}; no line is shown.");
            return null;
        }
        entry.transform.SetAsFirstSibling();
        entry.Init(killer, killed);
        Trim(container);
        return entry;
    }

    private static void Trim(Transform container)
    {
        for (var i = 0; i < container.childCount; i++)
        {
            var line = container.GetChild(i).sceneObject;
            if (line.GetComponent<KillInfoItem>() is not { IsShown: true }) SceneObject.Destroy(line);
        }
    }
}
