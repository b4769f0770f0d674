namespace Halvrek.Game.Demos;

/// <summary>The scenes a match is played in, those of the mode table's rows: a recording runs from the load of one to its result.</summary>
public static class MatchScenes
{
    public static bool Contains(string scene)
    {
        foreach (var row in ModeTable.Current.Rows)
            foreach (var owned in row.Scenes)
                if (owned.Name == scene) return true;
        return false;
    }
}
