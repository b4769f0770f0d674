/*
 * Appends fields to one in-memory buffer as bare little-endian values, with no names or type marks
 * between them. The order of the Write calls is therefore the format, and DemoReader must read in
 * that same order.
 */
using System.Numerics;
using System.Text;

namespace Halvrek.Engine.Demos;

/// <summary>Writes a demo's fields into a growing buffer; strings as a two-byte length and UTF-8, without allocating.</summary>
public sealed class DemoWriter
{
    private readonly MemoryStream buffer = new();
    private readonly BinaryWriter writer;

    public DemoWriter() => writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true);

    public long Length => buffer.Length;

    public void Write(byte value) => writer.Write(value);
    public void Write(bool value) => writer.Write(value);
    public void Write(int value) => writer.Write(value);
    public void Write(float value) => writer.Write(value);
    public void Write(double value) => writer.Write(value);

    public void Write(Vector2 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
    }

    public void Write(string text)
    {
        // Text beyond MaxTextLength is cut, not refused. The cut also bounds the stack buffer: 256
        // characters need at most 771 bytes, which fits the two-byte length too.
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(Math.Min(text.Length, DemoLimits.MaxTextLength))];
        var length = Encoding.UTF8.GetBytes(text.AsSpan(0, Math.Min(text.Length, DemoLimits.MaxTextLength)), bytes);
        writer.Write((ushort)length);
        writer.Write(bytes[..length]);
    }

    public ReadOnlySpan<byte> Written
    {
        get
        {
            writer.Flush();
            // GetBuffer hands out the backing array, which can be longer than the content, hence
            // the slice. The span is a view, so use it before writing more.
            return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
        }
    }
}
