namespace Halvrek.Engine.Physics;

/// <summary>A set of object layers (0–31) as bit flags: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int value)
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(~0);

    /// <summary>No layer at all.</summary>
    public static LayerMask None => new(0);

    /// <summary>Exactly the given layers; a number outside 0–31 is logged and left out.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    /// <summary>This set plus the given layers.</summary>
    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = value;
        foreach (var layer in layers)
            if (IsLayer(layer)) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>This set without the given layers.</summary>
    public LayerMask Without(params ReadOnlySpan<int> layers)
    {
        var bits = value;
        foreach (var layer in layers)
            if (IsLayer(layer)) bits &= ~(1 << layer);
        return new LayerMask(bits);
    }

    /// <summary>Whether layer <paramref name="layer"/> is in the set.</summary>
    public bool Contains(int layer) => layer is >= 0 and <= 31 && (value & (1 << layer)) != 0;

    /// <summary>The bits, for code that keeps masks as plain integers.</summary>
    public static implicit operator int(LayerMask mask) => mask.value;
    /// <summary>A mask from its bits (-1: every layer).</summary>
    public static implicit operator LayerMask(int bits) => new(bits);

    private static bool IsLayer(int layer)
    {
        if (layer is >= 0 and <= 31) return true;
        Log.Error($"Layer {layer} does not exist (layers run from 0 to 31); it is left out of the mask.");
        return false;
    }
}
