namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>A patch of pixels of one kind that hang together: where they lie and how many there are.</summary>
internal sealed record Blob(Box Box, int Pixels)
{
    /// <summary>How much of its box the patch covers: near 1 for a filled shape, low for an outline.</summary>
    public double Fill => Pixels / (double)Math.Max(1, Box.Width * Box.Height);
}
