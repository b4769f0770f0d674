/*
 * Turns a recorded demo into bytes and back. Compose serialises the header, splices in frames
 * already encoded through WriteFrame, appends the ad events and hands the payload to Seal, which
 * compresses it behind a fixed prefix. Load bounds the file's size and passes the bytes to Read,
 * which checks the prefix, inflates, verifies the checksum and only then lets Parse decode the
 * content. Fields carry no tags, so each writing method and its reading counterpart must handle
 * the same fields in the same order. Content that breaks a check made here ends in a
 * DemoFormatException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Demos;

/// <summary>
/// The file a demo lives in: a fixed mark, the format version, the payload's length, the compressed length and the
/// payload's checksum, then the payload compressed. The payload is the header, the frames and (from format 2) the ad
/// events; nothing in it is a path, a name to look up or code.
/// </summary>
public static class DemoFile
{
    /// <summary>
    /// Seal stamps this by default, and Read accepts 1 up to this number. A change to the payload's
    /// layout needs a higher number and a branch in Parse, as format 1 has.
    /// </summary>
    public const ushort FormatVersion = 2;
    /// <summary>The first format, without ad events; still played.</summary>
    internal const ushort WithoutAdEvents = 1;
    public const string Extension = ".hdemo";
    private static readonly byte[] Mark = "HLVRDEMO"u8.ToArray();
    /// <summary>
    /// 26 bytes, little-endian after the mark: mark at 0, version at 8, payload length at 10,
    /// compressed length at 14, checksum at 18. Seal and Read both use these offsets as literals,
    /// so a changed field means changing both.
    /// </summary>
    private const int PrefixLength = 8 + 2 + 4 + 4 + 8;

    /// <summary>The file's bytes for a header, frames written by <see cref="WriteFrame"/> and the ad events met.</summary>
    public static byte[] Compose(DemoHeader header, int frameCount, ReadOnlySpan<byte> frames, IReadOnlyList<AdEvent> adEvents)
    {
        var payload = new DemoWriter();
        WriteHeader(header, payload);
        payload.Write(frameCount);
        // The events need a writer of their own because the frames arrive as finished bytes that
        // belong between the frame count and the events.
        var events = new DemoWriter();
        WriteAdEvents(adEvents, events);
        var body = new MemoryStream();
        body.Write(payload.Written);
        body.Write(frames);
        body.Write(events.Written);
        // GetBuffer returns the whole backing array, which can be longer than what was written, so
        // it is cut to Length.
        return Seal(body.GetBuffer().AsSpan(0, (int)body.Length));
    }

    /// <summary>The file for a whole payload: the prefix, then the payload compressed.</summary>
    internal static byte[] Seal(ReadOnlySpan<byte> bytes, ushort version = FormatVersion)
    {
        var compressed = new MemoryStream();
        // The deflate stream must be disposed before the compressed length is read, since disposal
        // flushes its last block; leaveOpen keeps the memory stream usable afterwards.
        using (var deflate = new DeflateStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true)) deflate.Write(bytes);
        var file = new byte[PrefixLength + compressed.Length];
        Mark.CopyTo(file, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(8), version);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(10), bytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(14), (int)compressed.Length);
        // Taken over the uncompressed payload, so Read can compare it only after inflating.
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(18), Checksum(bytes));
        compressed.GetBuffer().AsSpan(0, (int)compressed.Length).CopyTo(file.AsSpan(PrefixLength));
        return file;
    }

    /// <summary>
    /// Writes one frame as Parse reads it: delta, a flag for the hash, the input, then the hash
    /// parts if the flag was true. The flag precedes the input although the hash follows it.
    /// </summary>
    internal static void WriteFrame(DemoWriter frames, float delta, InputState input, StateHash? hash)
    {
        frames.Write(delta);
        frames.Write(hash.HasValue);
        InputSnapshot.Write(input, frames);
        if (hash is not { } value) return;
        // The parts travel as signed ints with the same bits; Parse casts four of them back to
        // uint.
        for (var part = 0; part < StateHash.Parts; part++) frames.Write((int)value[part]);
    }

    /// <summary>Reads the demo in <paramref name="path"/>: a regular file of at most <see cref="DemoLimits.MaxFileBytes"/>.</summary>
    public static Demo Load(string path)
    {
        if (RegularFileGuard.WhyNot(path) is { } why) throw new DemoFormatException(why);
        byte[]? bytes;
        try
        {
            using var stream = File.OpenRead(path);
            bytes = BoundedRead.All(stream, DemoLimits.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DemoFormatException($"{path} cannot be read: {e.Message}");
        }
        // A null from the bounded read means the file exceeded the limit. Shifting right by 20
        // turns bytes into whole megabytes for the message.
        return Read(bytes ?? throw new DemoFormatException($"{path} is larger than the {DemoLimits.MaxFileBytes >> 20} MB a demo may be"));
    }

    /// <summary>Reads a whole demo; anything amiss is a <see cref="DemoFormatException"/> with the line to show.</summary>
    public static Demo Read(ReadOnlySpan<byte> file)
    {
        // Compares only as many bytes as the file has, so one cut off inside the mark is called
        // truncated, not foreign: a file holding just "HLV" passes here and fails the prefix
        // length check below.
        var marked = file[..Math.Min(file.Length, Mark.Length)].SequenceEqual(Mark.AsSpan(0, Math.Min(file.Length, Mark.Length)));
        if (!marked) throw new DemoFormatException("this is not a demo file");
        if (file.Length < PrefixLength) throw Truncated();
        var version = BinaryPrimitives.ReadUInt16LittleEndian(file[8..]);
        if (version > FormatVersion)
            throw new DemoFormatException($"the demo was made by a newer version of the game (demo format {version}; this one plays up to {FormatVersion})");
        if (version == 0) throw DemoReader.Damaged("its format version is 0");
        var length = BinaryPrimitives.ReadInt32LittleEndian(file[10..]);
        // Checked before Inflate, which allocates this many bytes up front.
        if (length < 0 || length > DemoLimits.MaxPayloadBytes) throw DemoReader.Damaged($"it claims {length} bytes of content");
        var compressedLength = BinaryPrimitives.ReadInt32LittleEndian(file[14..]);
        if (compressedLength < 0) throw DemoReader.Damaged($"it claims {compressedLength} compressed bytes");
        // Subtracting from the file's length, already known to be at least 26, cannot overflow,
        // whereas adding the prefix to a claimed length near int.MaxValue would.
        if (file.Length - PrefixLength < compressedLength) throw Truncated();
        if (file.Length - PrefixLength > compressedLength) throw DemoReader.Damaged("it holds more than its prefix says");
        var payload = Inflate(file[PrefixLength..], length);
        if (Checksum(payload) != BinaryPrimitives.ReadUInt64LittleEndian(file[18..])) throw DemoReader.Damaged("its checksum does not match");
        return Parse(payload, version);
    }

    private static byte[] Inflate(ReadOnlySpan<byte> compressed, int length)
    {
        var payload = new byte[length];
        var read = 0;
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(compressed.ToArray()), CompressionMode.Decompress);
            // One Read may return fewer bytes than asked for, so it repeats until the payload is
            // full or the stream ends.
            while (read < length)
            {
                var n = deflate.Read(payload, read, length - read);
                if (n == 0) break;
                read += n;
            }
            // Content of another length than the prefix promised, shorter or longer, is damage: the file is whole.
            if (read < length || deflate.ReadByte() != -1) throw DemoReader.Damaged("its content is not as long as its prefix says");
        }
        catch (InvalidDataException) { throw DemoReader.Damaged("its compressed content does not unpack"); }
        return payload;
    }

    private static DemoFormatException Truncated() => new("the demo is truncated: the file ends before the recording does");

    private static Demo Parse(ReadOnlySpan<byte> payload, ushort version)
    {
        var reader = new DemoReader(payload);
        var header = ReadHeader(ref reader);
        var frames = new DemoFrame[reader.ReadCount(DemoLimits.MaxFrames, "frames")];
        for (var i = 0; i < frames.Length; i++)
        {
            var delta = reader.ReadFloat();
            var hashed = reader.ReadBool();
            var input = InputSnapshot.Read(ref reader);
            // C# evaluates arguments left to right, so the four reads fill the parts in the order
            // WriteFrame wrote them.
            StateHash? hash = hashed ? new StateHash((uint)reader.ReadInt(), (uint)reader.ReadInt(), (uint)reader.ReadInt(), (uint)reader.ReadInt()) : null;
            frames[i] = new DemoFrame(delta, input, hash);
        }
        // Null marks a format that has no ad events, as against an empty list from a format 2 demo
        // that met none.
        var adEvents = version == WithoutAdEvents ? null : ReadAdEvents(ref reader, frames.Length);
        if (!reader.AtEnd) throw DemoReader.Damaged(adEvents == null ? "bytes follow its last frame" : "bytes follow its last ad event");
        return new Demo(header, frames, adEvents);
    }

    /// <summary>
    /// The caller must supply the events in ascending frame order, standing answers first, because
    /// ReadAdEvents refuses any other order.
    /// </summary>
    private static void WriteAdEvents(IReadOnlyList<AdEvent> events, DemoWriter writer)
    {
        writer.Write(events.Count);
        foreach (var e in events)
        {
            writer.Write(e.Frame);
            writer.Write((byte)e.Kind);
            writer.Write(e.Channel);
            writer.Write(e.Detail);
        }
    }

    // Standing answers first, then the frame's events in order, each on a frame the demo has.
    private static AdEvent[] ReadAdEvents(ref DemoReader reader, int frameCount)
    {
        var events = new AdEvent[reader.ReadCount(DemoLimits.MaxAdEvents, "ad events")];
        // Starting at -1 admits standing answers only before the first frame's events. With 10
        // frames, -1, 0, 4, 4 is accepted, while 4 then 3, or a 10, is damage.
        var lastFrame = AdEvent.Standing;
        for (var i = 0; i < events.Length; i++)
        {
            var frame = reader.ReadInt();
            if (frame < lastFrame || frame >= frameCount) throw DemoReader.Damaged($"ad event {i} is on frame {frame}, out of order or past its frames");
            var kind = reader.ReadByte();
            if (!Enum.IsDefined((AdEventKind)kind)) throw DemoReader.Damaged($"ad event {i} has no kind {kind}");
            events[i] = new AdEvent(frame, (AdEventKind)kind, reader.ReadString(DemoLimits.MaxNameLength), reader.ReadString(DemoLimits.MaxNameLength));
            lastFrame = frame;
        }
        return events;
    }

    private static void WriteHeader(DemoHeader header, DemoWriter writer)
    {
        writer.Write(header.GameVersion);
        writer.Write(header.Scene);
        writer.Write(header.Seed);
        var clock = header.Clock;
        writer.Write(clock.Time);
        writer.Write(clock.RealTime);
        writer.Write(clock.SceneLoadTime);
        writer.Write(clock.FrameCount);
        writer.Write(clock.SmoothDeltaTime);
        writer.Write(clock.TimeScale);
        writer.Write(header.Settings.Count);
        foreach (var (key, value) in header.Settings)
        {
            writer.Write(key);
            // The type byte comes before the value because it tells ReadHeader which kind of value
            // to read.
            writer.Write((byte)value.Type);
            switch (value.Type)
            {
                case PreferenceType.Int: writer.Write(value.Int); break;
                case PreferenceType.Float: writer.Write(value.Float); break;
                default: writer.Write(value.String); break;
            }
        }
    }

    private static DemoHeader ReadHeader(ref DemoReader reader)
    {
        var version = reader.ReadString(DemoLimits.MaxNameLength);
        var scene = reader.ReadString(DemoLimits.MaxNameLength);
        var seed = reader.ReadInt();
        // The six reads run left to right and must match the clock fields' order in WriteHeader.
        var clock = new ClockReading(reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble(), reader.ReadInt(), reader.ReadFloat(), reader.ReadFloat());
        if (clock.FrameCount < 0 || clock.Time < 0 || clock.RealTime < 0 || clock.TimeScale < 0) throw DemoReader.Damaged("its clock runs backwards");
        var settings = new KeyValuePair<string, PreferenceValue>[reader.ReadCount(DemoLimits.MaxSettings, "settings")];
        for (var i = 0; i < settings.Length; i++)
        {
            var key = reader.ReadString(DemoLimits.MaxNameLength);
            PreferenceValue value = reader.ReadByte() switch
            {
                (byte)PreferenceType.Int => PreferenceValue.Of(reader.ReadInt()),
                (byte)PreferenceType.Float => PreferenceValue.Of(reader.ReadFloat()),
                (byte)PreferenceType.String => PreferenceValue.Of(reader.ReadString(DemoLimits.MaxTextLength)),
                var type => throw DemoReader.Damaged($"setting '{key}' has no kind {type}"),
            };
            settings[i] = new(key, value);
        }
        return new DemoHeader(version, scene, seed, clock, settings);
    }

    // FNV-1a over 64 bits: enough to tell a damaged file from a sound one, which is all it is for.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        // The multiplication relies on unsigned overflow wrapping modulo 2^64, so this must stay
        // in an unchecked context.
        foreach (var b in bytes) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }
}
