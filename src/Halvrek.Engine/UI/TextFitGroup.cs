namespace Halvrek.Engine.UI;

/// <summary>
/// Texts that grow and shrink together: when a larger text scale makes one of them too big for its box, every shown
/// member steps back by the same share, so a row of tabs or a column of captions keeps one size. A text joins the
/// nearest group above it when its <see cref="Text.fitsWithGroup"/> is set.
/// </summary>
public sealed class TextFitGroup : UiComponent
{
    private readonly List<Text> members = [];

    internal void Join(Text text)
    {
        if (!members.Contains(text)) members.Add(text);
    }

    /// <summary>
    /// The share of the scaled size every shown member keeps: the smallest any of them can keep and still fit,
    /// at most 1.
    /// </summary>
    internal float Share(float scale)
    {
        var share = 1f;
        members.RemoveAll(member => !member.IsAlive);
        foreach (var member in members)
            if (member.isActiveAndEnabled) share = MathF.Min(share, member.FitShare(scale));
        return share;
    }
}
