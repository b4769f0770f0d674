using System.Globalization;
using Halvrek.Engine.Storage;

namespace Halvrek.StoreWriter;

/// <summary>
/// A counter and keys derived from it, all written in the same frame: a saved file that mixes two
/// frames, or holds only part of one, fails <see cref="TryRead"/>.
/// </summary>
public static class CounterRecord
{
    private const int PaddingLength = 4096;

    public static void Write(IPreferenceStore store, int counter)
    {
        store.SetInt("counter", counter);
        store.SetFloat("half", counter * 0.5f);
        store.SetString("label", Label(counter));
        // Enough bytes that a save takes a while, widening the window in which a kill lands mid-write.
        store.SetString("padding", Padding(counter));
    }

    /// <summary>Reads the counter if every derived key matches it; an empty store reads as counter 0.</summary>
    public static bool TryRead(IPreferenceStore store, out int counter)
    {
        counter = store.GetInt("counter");
        if (!store.HasKey("counter")) return !store.HasKey("half") && !store.HasKey("label") && !store.HasKey("padding");
        return store.GetFloat("half") == counter * 0.5f
            && store.GetString("label") == Label(counter)
            && store.GetString("padding") == Padding(counter);
    }

    private static string Label(int counter) => "frame " + counter.ToString(CultureInfo.InvariantCulture);

    private static string Padding(int counter) => new((char)('a' + counter % 26), PaddingLength);
}
