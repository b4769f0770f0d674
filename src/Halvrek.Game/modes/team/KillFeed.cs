using Halvrek.Engine;

namespace Halvrek.Game.Modes.Team;

// The team room's kill feed: new lines on top of the container, each shown for three seconds. The container is
// bounded: lines that have run their time are removed when the next one comes, and past the most lines the feed
// holds the oldest goes early, so a long match never piles up hidden lines.

public static class KillFeed
{
    /// <summary>Lines the feed shows at most; a burst of kills beyond it pushes the oldest out before its three seconds.</summary>
    public const int MaxLines = 6;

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
        var kept = 0;
        for (var i = 0; i < container.childCount; i++)
        {
            var line = container.GetChild(i).sceneObject;
            if (line.GetComponent<KillInfoItem>() is { IsShown: true } && kept < MaxLines) kept++;
            else SceneObject.Destroy(line);
        }
    }
}
