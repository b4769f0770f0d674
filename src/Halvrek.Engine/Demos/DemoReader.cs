/*
 * Walks a byte span from front to back. Every read goes through Take, which moves the one shared
 * position, so fields must be asked for in exactly the order they were written. A failed check
 * throws DemoFormatException and does not rewind. Since this is a struct that changes as it reads,
 * helpers must take it by ref, or the caller's position stays behind.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Halvrek.Engine.Demos;

/// <summary>Reads what <see cref="DemoWriter"/> wrote, checking every length and value; running out of bytes means the demo is damaged.</summary>
public ref struct DemoReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position;

    public readonly bool AtEnd => position == bytes.Length;

    private ReadOnlySpan<byte> Take(int count)
    {
        // Subtracting from the length avoids the overflow that position + count could hit. With 10
        // bytes and position 8, a count of 4 fails because 2 < 4.
        if (count < 0 || bytes.Length - position < count) throw Damaged("its content ends in the middle of a value");
        var taken = bytes.Slice(position, count);
        position += count;
        return taken;
    }

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw Damaged("a yes-or-no value is neither"),
    };

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
        return float.IsFinite(value) ? value : throw Damaged("a number is not finite");
    }

    public double ReadDouble()
    {
        var value = BinaryPrimitives.ReadDoubleLittleEndian(Take(8));
        return double.IsFinite(value) ? value : throw Damaged("a number is not finite");
    }

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public int ReadCount(int limit, string what)
    {
        var count = ReadInt();
        // Zero passes; callers size arrays by this result, so it must be checked before they
        // allocate.
        return count >= 0 && count <= limit ? count : throw Damaged($"it claims {count} {what}, more than the {limit} a demo may hold");
    }

    public string ReadString(int maxCharacters)
    {
        // The prefix counts UTF-8 bytes, while the limit counts characters, so the limit can only
        // be checked after decoding.
        var length = BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
        var text = Encoding.UTF8.GetString(Take(length));
        return text.Length <= maxCharacters ? text : throw Damaged($"a text is longer than {maxCharacters} characters");
    }

    public static DemoFormatException Damaged(string why) => new($"the demo is damaged: {why}");
}
