using System.Text.Encodings.Web;

namespace Halvrek.Engine.Storage;

/// <summary>
/// Escapes only what JSON requires (quotes, backslashes, control characters) and writes every other character as
/// UTF-8, those beyond the Basic Multilingual Plane too. The built-in encoders write those as escaped surrogate
/// pairs, 12 bytes for 4, so a store near the size limit could be read but never saved again.
/// </summary>
internal sealed class PlainTextJsonEncoder : JavaScriptEncoder
{
    public static readonly PlainTextJsonEncoder Instance = new();

    private PlainTextJsonEncoder() { }

    // "\uXXXX" is the longest form a character takes.
    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar < 0x20 || unicodeScalar == '"' || unicodeScalar == '\\' || unicodeScalar is >= 0xD800 and <= 0xDFFF;

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        for (var i = 0; i < textLength; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < textLength && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            if (WillEncode(c)) return i;
        }
        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var escaped = unicodeScalar switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            _ when WillEncode(unicodeScalar) => $"\\u{unicodeScalar:X4}",
            _ => char.ConvertFromUtf32(unicodeScalar),
        };
        numberOfCharactersWritten = 0;
        if (escaped.Length > bufferLength) return false;
        for (var i = 0; i < escaped.Length; i++) buffer[i] = escaped[i];
        numberOfCharactersWritten = escaped.Length;
        return true;
    }
}
