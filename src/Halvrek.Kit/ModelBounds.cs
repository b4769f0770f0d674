using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit;

/// <summary>The box round a model's parts, in the model's space.</summary>
public static class ModelBounds
{
    /// <summary>The corners of every part's unit box, as a box in model space (round parts count by their boxes).</summary>
    public static (Vector3 Min, Vector3 Max) Of(Model model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in model.parts)
            for (var corner = 0; corner < 8; corner++)
            {
                var unit = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                var p = Vector3.Transform(unit, part.local);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        return (min, max);
    }
}
