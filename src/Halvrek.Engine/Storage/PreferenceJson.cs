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
    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, PreferenceValue>> entries)
    {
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

    /// <summary>Reads a whole file; any fault in the text or its shape fails the file, naming the fault.</summary>
    public static bool TryDecode(Stream stream, out List<KeyValuePair<string, PreferenceValue>> entries, out string problem)
    {
        entries = [];
        try
        {
            using var document = JsonDocument.Parse(stream, ReaderOptions);
            problem = ReadRoot(document.RootElement, entries);
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
        }
        return problem.Length == 0;
    }

    private static string ReadRoot(JsonElement root, List<KeyValuePair<string, PreferenceValue>> entries)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!root.TryGetProperty("version", out var version) || !TryReadInt(version, out var number))
            return "no version number";
        if (number != Version) return $"version {number} is not known (this build reads version {Version})";
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            return "no \"entries\" object";

        foreach (var entry in list.EnumerateObject())
        {
            if (!TryReadValue(entry.Value, out var value)) return $"entry \"{entry.Name}\" is not one typed value";
            entries.Add(new(entry.Name, value));
        }
        return "";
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
            case "string" when content.ValueKind == JsonValueKind.String:
                value = PreferenceValue.Of(content.GetString()!);
                return true;
            default:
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
            JsonValueKind.String => float.TryParse(content.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
    }
}
