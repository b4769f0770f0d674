using System.Globalization;
using System.Text.Encodings.Web;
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

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is the player's to read; keep their names legible instead of \u-escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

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
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("entries");
            foreach (var (key, value) in entries) WriteEntry(writer, key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        if (buffer.Length > PreferenceFiles.SizeLimit) throw new PreferencesTooLargeException(buffer.Length);
        return buffer.ToArray();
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
        foreach (var entry in list.EnumerateObject())
        {
            position++;
            if (!TryReadName(entry, out var name)) dropped.Add($"entry {position}: its name is not valid text");
            else if (!TryReadValue(entry.Value, out var value)) dropped.Add($"entry \"{name}\": not one typed value");
            else entries.Add(new(name, value));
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

    private static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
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
                return true;
            case "string" when TryReadString(content, out var text):
                value = PreferenceValue.Of(text);
                return true;
            default:
                return false;
        }
    }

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
