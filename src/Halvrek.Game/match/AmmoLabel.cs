using System.Globalization;

namespace Halvrek.Game.Match;

/// <summary>The ammunition counter's text, "Ammo", a line break, then clip "/" spare; built again only when a number changes.</summary>
internal sealed class AmmoLabel
{
    private int clip = -1;
    private int spare = -1;
    private string text = "";

    public string For(int roundsInClip, int spareRounds)
    {
        if (roundsInClip == clip && spareRounds == spare) return text;
        clip = roundsInClip;
        spare = spareRounds;
        text = string.Create(CultureInfo.InvariantCulture, $"Ammo\n{clip}/{spare}");
        return text;
    }
}
