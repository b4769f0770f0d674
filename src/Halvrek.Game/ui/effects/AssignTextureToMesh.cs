using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Collects every descendant of its object, for a texture pass on imported models that the game never runs.</summary>
public sealed class AssignTextureToMesh : Component
{
    public List<Transform> renderers = [];

    public void InitFBX()
    {
        Log.Info("remaining implementation here");
        renderers = GetAllChilds(transform);
    }

    /// <summary>Every descendant, depth first: each child followed by its own descendants.</summary>
    public static List<Transform> GetAllChilds(Transform parent)
    {
        var all = new List<Transform>();
        Collect(parent, all);
        return all;
    }

    private static void Collect(Transform parent, List<Transform> into)
    {
        foreach (var child in parent.Children)
        {
            into.Add(child);
            Collect(child, into);
        }
    }
}
