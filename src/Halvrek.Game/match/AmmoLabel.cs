using System.Globalization;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Match;

/// <summary>
/// The ammunition counter's text, "Ammo", a line break, then clip "/" spare; written into the counter's own
/// characters only when a number changes, so firing makes no strings.
/// </summary>
internal sealed class AmmoLabel
{
    private const string Heading = "Ammo\n";

    private Text? shownOn;
    private int clip = -1;
    private int spare = -1;

    public void Show(Text counter, int roundsInClip, int spareRounds)
    {
        if (counter == shownOn && roundsInClip == clip && spareRounds == spare) return;
        (shownOn, clip, spare) = (counter, roundsInClip, spareRounds);
        Span<char> characters = stackalloc char[Heading.Length + 2 * 11 + 1];
        Heading.CopyTo(characters);
        var length = Heading.Length + Digits(clip, characters[Heading.Length..]);
        characters[length++] = '/';
        length += Digits(spare, characters[length..]);
        counter.SetText(characters[..length]);
    }

    // Formatted by the number itself rather than through an interpolation, which boxes numbers until the JIT optimises it.
    private static int Digits(int number, Span<char> into)
    {
        number.TryFormat(into, out var written, provider: CultureInfo.InvariantCulture);
        return written;
    }
}
