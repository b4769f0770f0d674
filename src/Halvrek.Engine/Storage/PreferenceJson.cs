using System.Globalization;
using System.Text.Json;

namespace Halvrek.Engine.Storage;

/// <summary>
/// The preference file's format: <c>{"version":1,"entries":{"coin":{"int":500},"name":{"string":"Player"}}}</c>.
/// Each entry names its type so a float stays a float across a restart. Floats are written in their
/// shortest exact form; the non-finite ones, which JSON numbers cannot hold, as the strings "NaN",
/// "Infinity" and "-Infinity".
/// </summary>
internal static class PreferenceJson
{
    public const int Version = 1;

    // The file is the player's to read: indented, names legible instead of \u-escaped, and no larger than read.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = PlainTextJsonEncoder.Instance };

    // A store read from a compact file may not fit indented; it is written compact rather than refused.
    private static readonly JsonWriterOptions CompactOptions = new() { Encoder = PlainTextJsonEncoder.Instance };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Writes the entries in the order given (the store hands them sorted, so files stay stable).</summary>
    /// <exception cref="PreferencesTooLargeException">The file would be larger than <see cref="PreferenceFiles.SizeLimit"/>.</exception>
    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, PreferenceValue>> entries)
    {
        // Checked before encoding too: a single huge string would cost its size several times over on the way.
        long characters = 0;
        foreach (var (key, value) in entries) characters += key.Length + value.String.Length;
        if (characters > PreferenceFiles.SizeLimit) throw new PreferencesTooLargeException(characters);
        var indented = Encode(entries, WriterOptions);
        if (indented.Length <= PreferenceFiles.SizeLimit) return indented.ToArray();
        var compact = Encode(entries, CompactOptions);
        if (compact.Length > PreferenceFiles.SizeLimit) throw new PreferencesTooLargeException(compact.Length);
        return compact.ToArray();
    }

    private static MemoryStream Encode(IReadOnlyList<KeyValuePair<string, PreferenceValue>> entries, JsonWriterOptions options)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("entries");
            foreach (var (key, value) in entries) WriteEntry(writer, key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer;
    }

    private static void WriteEntry(Utf8JsonWriter writer, string key, PreferenceValue value)
    {
        writer.WriteStartObject(key);
        switch (value.Type)
        {
            case PreferenceType.Int:
                writer.WriteNumber("int", value.Int);
                break;
            case PreferenceType.Float when float.IsFinite(value.Float):
                writer.WriteNumber("float", value.Float);
                break;
            case PreferenceType.Float:
                writer.WriteString("float", value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString("string", value.String);
                break;
        }
        writer.WriteEndObject();
    }

    /// <summary>Reads a whole file; a fault in the text or its shape fails the file, naming the fault. Entries that cannot be read are dropped.</summary>
    public static bool TryDecode(Stream stream, out List<KeyValuePair<string, PreferenceValue>> entries, out string problem) =>
        TryDecode(stream, out entries, [], out problem);

    /// <summary>
    /// As <see cref="TryDecode(Stream, out List{KeyValuePair{string, PreferenceValue}}, out string)"/>; an entry that
    /// cannot be read (a wrong shape, a string that is not valid text) is left out and described in <paramref name="dropped"/>,
    /// and the rest of the file is kept.
    /// </summary>
    public static bool TryDecode(Stream stream, out List<KeyValuePair<string, PreferenceValue>> entries, List<string> dropped, out string problem)
    {
        entries = [];
        try
        {
            using var document = JsonDocument.Parse(stream, ReaderOptions);
            problem = ReadRoot(document.RootElement, entries, dropped);
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
        }
        return problem.Length == 0;
    }

    private static string ReadRoot(JsonElement root, List<KeyValuePair<string, PreferenceValue>> entries, List<string> dropped)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!root.TryGetProperty("version", out var version) || !TryReadInt(version, out var number))
            return "no version number";
        if (number != Version) return $"version {number} is not known (this build reads version {Version})";
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            return "no \"entries\" object";

        var position = 0;
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in list.EnumerateObject())
        {
            position++;
            if (!TryReadName(entry, out var name)) dropped.Add($"entry {position} was dropped: its name is not valid text");
            else if (!TryReadValue(entry.Value, out var value, out var fault)) dropped.Add($"entry \"{name}\" was dropped: {fault}");
            else if (seen.TryGetValue(name, out var earlier))
            {
                dropped.Add($"entry \"{name}\" appears more than once; its last value was kept");
                entries[earlier] = new(name, value);
            }
            else
            {
                seen[name] = entries.Count;
                entries.Add(new(name, value));
            }
        }
        return "";
    }

    // A lone surrogate escape ("\ud800") parses as JSON but cannot become a .NET string.
    private static bool TryReadName(JsonProperty entry, out string name)
    {
        try
        {
            name = entry.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    private static bool TryReadValue(JsonElement element, out PreferenceValue value, out string fault)
    {
        value = default;
        fault = "it is not one typed value";
        if (element.ValueKind != JsonValueKind.Object) return false;
        using var properties = element.EnumerateObject();
        if (!properties.MoveNext()) return false;
        var typed = properties.Current;
        if (properties.MoveNext()) return false;

        var content = typed.Value;
        switch (typed.Name)
        {
            case "int" when TryReadInt(content, out var i):
                value = PreferenceValue.Of(i);
                return true;
            case "float" when TryReadFloat(content, out var f):
                value = PreferenceValue.Of(f);
                // Only the names "NaN", "Infinity" and "-Infinity" stand for those; a number too large for a float is no value of it.
                if (float.IsFinite(f) || content.ValueKind == JsonValueKind.String && NonFiniteNames.Contains(content.GetString())) return true;
                fault = $"{content.GetRawText()} is beyond the range of a float";
                return false;
            case "string" when TryReadString(content, out var text):
                value = PreferenceValue.Of(text);
                return true;
            default:
                return false;
        }
    }

    private static readonly string[] NonFiniteNames =
        [float.NaN.ToString(CultureInfo.InvariantCulture), float.PositiveInfinity.ToString(CultureInfo.InvariantCulture), float.NegativeInfinity.ToString(CultureInfo.InvariantCulture)];

    private static bool TryReadString(JsonElement content, out string text)
    {
        text = "";
        if (content.ValueKind != JsonValueKind.String) return false;
        try
        {
            text = content.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // TryGetInt32 throws on anything but a number, and a hand-edited file may hold anything.
    private static bool TryReadInt(JsonElement content, out int value)
    {
        value = 0;
        return content.ValueKind == JsonValueKind.Number && content.TryGetInt32(out value);
    }

    private static bool TryReadFloat(JsonElement content, out float value)
    {
        value = 0f;
        return content.ValueKind switch
        {
            JsonValueKind.Number => content.TryGetSingle(out value),
            JsonValueKind.String => TryReadString(content, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
    }
}
