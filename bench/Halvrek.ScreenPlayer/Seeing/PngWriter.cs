/*
 * Encodes a picture as an 8-bit RGB PNG, replacing a file already at the path. Write emits the
 * signature, then the IHDR, IDAT and IEND chunks in the order the format demands. Compressed packs
 * the rows into one zlib stream, and Chunk frames each block with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>Writes a picture as a PNG file, for a person to look at what the player saw.</summary>
internal static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static void Write(Picture picture, string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 8 and 9 are bit depth 8 and colour type 2 (RGB); the last three stay zero:
        // deflate, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        (header[8], header[9]) = (8, 2);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compressed(picture));
        Chunk(file, "IEND", []);
    }

    private static byte[] Compressed(Picture picture)
    {
        using var packed = new MemoryStream();
        // This inner block must close before ToArray, since disposal writes the stream's last data
        // and checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            var rowLength = picture.Width * 3;
            for (var y = 0; y < picture.Height; y++)
            {
                // Each row starts with its filter type; 0 means unfiltered bytes follow.
                zlib.WriteByte(0);
                zlib.Write(picture.Rgb, y * rowLength, rowLength);
            }
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        file.Write(head);
        file.Write(data);
        // The checksum covers type and data but not the length, so the running value carries
        // across both and is inverted once at the end.
        var crc = Crc(Crc(uint.MaxValue, head.AsSpan(4)), data) ^ uint.MaxValue;
        var tail = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        file.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
