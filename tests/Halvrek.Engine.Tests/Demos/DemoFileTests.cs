/*
 * Records a scripted run of a small scene, plays the resulting bytes back in a second host, and
 * checks that the game read the same values on both runs. Record drives Script and Step through a
 * DemoRecorder set as the engine's frame tap; Play puts a DemoPlayer in the same place and lets
 * the demo supply input and clock. The remaining tests cut, patch or rebuild the bytes and compare
 * the refusal message from DemoFile.Read. Both runs share the static list in Reader, so they must
 * follow one another and cannot overlap.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Numerics;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Engine.Tests.Core;

namespace Halvrek.Engine.Tests.Demos;

/// <summary>A stretch of play recorded through the frame tap, played back into a fresh engine, and demo files gone wrong.</summary>
public sealed class DemoFileTests
{
    private const string Field = "Field";
    /// <summary>
    /// Must stay above 40, the frame on which the ad events are noted, and be long enough to
    /// contain at least two hashes.
    /// </summary>
    private const int RecordedFrames = 150;

    /// <summary>Notes every frame what the game reads: input of every kind, the clock and a random draw.</summary>
    private sealed class Reader : Component
    {
        /// <summary>
        /// Static because the scene builds the Reader and the tests hold no reference to it; each
        /// run clears the list first and returns a copy.
        /// </summary>
        public static readonly List<string> Lines = [];

        protected override void OnUpdate()
        {
            var touch = Input.touchCount > 0 ? Input.GetTouch(0).ToString() : "-";
            // Invariant formatting keeps the numbers free of the machine's culture, and floats
            // print with enough digits to tell unequal values apart, so equal lines mean equal
            // readings.
            Lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{Input.GetKey(Key.W)} {Input.GetKeyDown(Key.Space)} {Input.GetButton("Fire")} {Input.GetButtonDown("Fire")} " +
                $"{Input.GetAxis("Mouse X")} {Input.GetMouseButtonDown(0)} {Input.mousePosition} {Input.mouseScrollDelta} '{Input.inputString}' {touch} " +
                $"{Time.deltaTime} {Time.time} {Time.realtimeSinceStartup} {Time.frameCount} {GameRandom.Range(0, 1000)}"));
            // Adds input, frame time and a second random draw into the position, so a deviation in
            // one frame is carried into later frames, where the next hash can see it.
            transform.position += new Vector3(Input.GetAxis("Mouse X") * Time.deltaTime, 0f, GameRandom.Range(-1f, 1f) * 0.01f);
        }
    }

    /// <summary>
    /// Reduces the game's state to the Reader's position as part 0 and the frame count beside it,
    /// so a wrong input shows in part 0 while the frame count still agrees.
    /// </summary>
    private sealed class ReaderHash : IStateHasher
    {
        public string PartName(int part) => "part " + part;

        public StateHash Hash(Engine engine)
        {
            var place = new HashMixer();
            // Without a Reader in the scene nothing is added, and the hash keeps the mixer's
            // starting value.
            if (engine.FindComponent<Reader>() is { } reader) place.Add(reader.transform.position);
            return new StateHash(place.Value, (uint)engine.Clock.FrameCount, 0, 0);
        }
    }

    /// <summary>
    /// The first scene is empty, so frames ticked there add no lines; the second builds the one
    /// Reader.
    /// </summary>
    private static HeadlessHost Host() =>
        TestScenes.Host(("Before", Nothing), (Field, () => new SceneObject("reader").AddComponent<Reader>()));

    private static void Nothing()
    {
    }

    /// <summary>Frame <paramref name="i"/>'s input: held and tapped keys, a button, an axis, the mouse, the wheel, typing and a touch.</summary>
    private static void Script(InputFeed feed, int i)
    {
        // The spans differ in length so that held states and one-frame presses are both recorded:
        // W is down on frames 5 to 19, Space on frame 7 alone.
        feed.SetKey(Key.W, i is >= 5 and < 20);
        feed.SetKey(Key.Space, i == 7);
        feed.SetButton("Fire", i is >= 10 and < 13);
        // Cycles through three values: frame 0 gives -0.25, frame 1 gives 0, frame 2 gives 0.25,
        // and frame 3 starts again.
        feed.SetAxis("Mouse X", i % 3 * 0.25f - 0.25f);
        feed.SetMouseButton(0, i == 15);
        feed.PointerPosition = new Vector2(i, 2 * i);
        if (i == 9) feed.ScrollDelta = 1f;
        // The backspace puts a control character into the typed text, which the file has to carry
        // unchanged.
        if (i == 11) feed.Type("ab\b");
        if (i == 13) feed.SetTouches([new Touch(3, new Vector2(40, 50), new Vector2(1, -1), TouchPhase.Moved)]);
        if (i == 14) feed.ClearTouches();
    }

    /// <summary>
    /// An ad answer that already stands when recording begins: it is handed to Begin instead of
    /// Note, and must come first among the demo's events.
    /// </summary>
    private static readonly AdEvent HeldAnswer = new(AdEvent.Standing, AdEventKind.Filled, "video rewardedVideo");

    /// <summary>
    /// Uneven steps, so a playback that used a fixed step would print other times: frame 4 takes
    /// 1/30 s, frame 5 takes 1/60 + 0.0005 s.
    /// </summary>
    private static float Step(int i) => i % 4 == 0 ? 1f / 30f : 1f / 60f + i * 0.0001f;

    /// <summary>
    /// Records Field and returns the file with the lines the game wrote meanwhile. Begin runs from
    /// SceneLoading, so the recording starts along with the scene, and a demo handed over later
    /// replaces an earlier one in the local variable.
    /// </summary>
    private static (byte[] File, List<string> Lines) Record()
    {
        Reader.Lines.Clear();
        using var host = Host();
        RecordedDemo? recorded = null;
        var recorder = new DemoRecorder(new ReaderHash(), () => false, done => recorded = done);
        host.Engine.FrameTap = recorder;
        host.Engine.SceneLoading += scene => recorder.Begin(host.Engine, scene, "test", [new("difficulty", PreferenceValue.Of(2))], [HeldAnswer]);
        host.LoadScene("Before");
        // Advances clock and frame count before Field loads, by steps adding up to about 0.46 s.
        // Play skips these frames, so its times match only if the demo carries the starting clock.
        for (var i = 0; i < 7; i++) host.Engine.Tick(Step(i) * 3);
        // The load takes effect inside the loop's first Tick, so the loop index equals the demo's
        // frame number: what is noted at 40 is expected on frame 40.
        Scenes.LoadAsync(Field);
        for (var i = 0; i < RecordedFrames; i++)
        {
            Script(host.Input, i);
            if (i == 40) recorder.Note(AdEventKind.Shown, "video rewardedVideo", "");
            if (i == 40) recorder.Note(AdEventKind.ShowFailed, "interstitial unit", "5");
            host.Engine.Tick(Step(i));
        }
        recorder.Finish();
        // Comes after Finish, so it must not reach the demo; the playback test expects three
        // events without it.
        recorder.Note(AdEventKind.Closed, "after the end", "");
        return (recorded!.File, [.. Reader.Lines]);
    }

    /// <summary>
    /// Plays a demo in a fresh host. The player is prepared and set as the tap before the scene is
    /// asked for, so that the scene's first frame already comes from the demo.
    /// </summary>
    private static (DemoPlayer Player, List<string> Lines) Play(Demo demo)
    {
        Reader.Lines.Clear();
        using var host = Host();
        var player = new DemoPlayer(demo, new ReaderHash());
        player.Prepare(host.Engine);
        host.Engine.FrameTap = player;
        Scenes.LoadAsync(demo.Header.Scene);
        // The host's own step and feed are ignored: the demo supplies both.
        host.Input.SetKey(Key.Q, true);
        // Finished comes true at the last frame or at the first hash that differs; the 60 s only
        // bound a playback that does neither.
        host.RunUntil(() => player.Finished, 60f, "the demo's end");
        return (player, [.. Reader.Lines]);
    }

    [Fact]
    public void Playback_feeds_the_game_the_same_input_clock_and_random_numbers_frame_for_frame()
    {
        var (file, recordedLines) = Record();

        var demo = DemoFile.Read(file);
        var (player, playedLines) = Play(demo);

        Assert.Equal(Field, demo.Header.Scene);
        Assert.Equal(2, demo.Header.Setting("difficulty")?.AsInt());
        Assert.Equal(RecordedFrames, demo.Frames.Count);
        Assert.Equal(recordedLines, playedLines);
        Assert.Equal([HeldAnswer, new(40, AdEventKind.Shown, "video rewardedVideo"), new(40, AdEventKind.ShowFailed, "interstitial unit", "5")], demo.AdEvents);
        Assert.Null(player.Difference);
        // Only some frames carry a hash, and every one of them must have been compared. The
        // minimum of two below keeps the test from passing on a demo that has none.
        Assert.Equal(demo.Frames.Count(f => f.Hash != null), player.HashesCompared);
        Assert.True(player.HashesCompared >= 2);
    }

    [Fact]
    public void A_changed_input_is_caught_at_the_next_hash_with_the_part_that_differs()
    {
        var demo = DemoFile.Read(Record().File);
        var frames = demo.Frames.ToArray();
        // Frame 20 was recorded with Mouse X at 0.25 and a step of 1/30 s. Raising the axis to 5
        // moves the Reader about 0.16 farther, which changes the position but not the frame count.
        var axes = frames[20].Input.Axes.Select(a => a.Key == "Mouse X" ? new KeyValuePair<string, float>(a.Key, 5f) : a).ToArray();
        // The copy keeps the frame's other values, including a hash if it has one. Typed text and
        // touches can be empty because Script gives frame 20 neither.
        frames[20] = frames[20] with
        {
            Input = new InputSnapshot
            {
                Keys = frames[20].Input.Keys, Buttons = frames[20].Input.Buttons, Axes = axes, Mouse = frames[20].Input.Mouse,
                Typed = "", Touches = [],
            }
        };
        // The search includes frame 20 itself, since a hash there would already show the change.
        var nextHash = Array.FindIndex(frames, 20, f => f.Hash != null);

        var (player, _) = Play(demo with { Frames = frames });

        Assert.Equal(nextHash, player.Difference?.Frame);
        Assert.Equal(["part 0"], player.Difference!.Parts);
        // Frames count from zero, so a difference on frame n means n + 1 frames were played and
        // playback stopped there.
        Assert.Equal(nextHash + 1, player.FramesPlayed);
    }

    public enum Fault { Empty, CutInMark, CutInPrefix, CutInContent, LastByteCut, ContentByteFlipped, ChecksumChanged, NewerVersion, VersionZero, NotADemo, BytesAppended, HugeLength }

    [Theory]
    [InlineData(Fault.Empty, "the demo is truncated")]
    [InlineData(Fault.CutInMark, "the demo is truncated")]
    [InlineData(Fault.CutInPrefix, "the demo is truncated")]
    [InlineData(Fault.CutInContent, "the demo is truncated")]
    [InlineData(Fault.LastByteCut, "the demo is truncated")]
    [InlineData(Fault.ContentByteFlipped, "the demo is damaged")]
    [InlineData(Fault.ChecksumChanged, "the demo is damaged: its checksum does not match")]
    [InlineData(Fault.NewerVersion, "the demo was made by a newer version of the game (demo format 3; this one plays up to 2)")]
    [InlineData(Fault.VersionZero, "the demo is damaged: its format version is 0")]
    [InlineData(Fault.NotADemo, "this is not a demo file")]
    [InlineData(Fault.BytesAppended, "the demo is damaged: it holds more than its prefix says")]
    [InlineData(Fault.HugeLength, "the demo is damaged: it claims 2147483647 bytes of content")]
    public void A_demo_gone_wrong_is_refused_with_one_line_that_says_how(Fault fault, string line)
    {
        var file = Record().File;
        // The offsets follow the file's prefix: the mark first, the version at 8, the four-byte
        // content length at 10, a checksum byte at 20, the content from 26. Cutting at 12
        // therefore splits the length. The zip text has 22 bytes, fewer than the prefix, so its
        // wrong mark has to be noticed before the missing bytes. The last arm serves HugeLength.
        var broken = fault switch
        {
            Fault.Empty => [],
            Fault.CutInMark => file[..5],
            Fault.CutInPrefix => file[..12],
            Fault.CutInContent => file[..(file.Length / 2)],
            Fault.LastByteCut => file[..^1],
            Fault.ContentByteFlipped => Patched(file, f => f[f.Length / 2] ^= 0x5A),
            Fault.ChecksumChanged => Patched(file, f => f[20] ^= 0x5A),
            Fault.NewerVersion => Patched(file, f => BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(8), 3)),
            Fault.VersionZero => Patched(file, f => BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(8), 0)),
            Fault.NotADemo => "PK\u0003\u0004 a zip, not a demo"u8.ToArray(),
            Fault.BytesAppended => [.. file, 1, 2, 3],
            _ => Patched(file, f => BinaryPrimitives.WriteInt32LittleEndian(f.AsSpan(10), int.MaxValue)),
        };

        var refused = Assert.Throws<DemoFormatException>(() => DemoFile.Read(broken));

        // Comparing only the beginning lets a row leave out the detail that follows, as the
        // flipped content byte does.
        Assert.StartsWith(line, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }

    [Fact]
    public void A_demo_of_the_first_format_still_plays_and_holds_no_ad_events()
    {
        var payload = Payload(DemoFile.Compose(new DemoHeader("old", Field, 7, default, []), 0, [], []));
        // The first format is this one without the ad events' count at the end.
        var old = DemoFile.Seal(payload[..^4], DemoFile.WithoutAdEvents);

        var demo = DemoFile.Read(old);

        Assert.Equal("old", demo.Header.GameVersion);
        Assert.Empty(demo.Frames);
        // Null, not an empty list, marks a demo whose format has no ad section.
        Assert.Null(demo.AdEvents);
    }

    public enum AdFault { Truncated, UnknownKind, TooMany, PastTheFrames }

    [Theory]
    [InlineData(AdFault.Truncated, "the demo is damaged: its content ends in the middle of a value")]
    [InlineData(AdFault.UnknownKind, "the demo is damaged: ad event 0 has no kind 200")]
    [InlineData(AdFault.TooMany, "the demo is damaged: it claims 65537 ad events, more than the 65536 a demo may hold")]
    [InlineData(AdFault.PastTheFrames, "the demo is damaged: ad event 0 is on frame 0, out of order or past its frames")]
    public void A_damaged_ad_section_is_refused_with_one_line_that_says_how(AdFault fault, string line)
    {
        var payload = Payload(DemoFile.Compose(new DemoHeader("test", Field, 7, default, []), 0, [], []));
        var events = new DemoWriter();
        // The writes follow the section's layout: count, frame, kind, then two strings. For
        // TooMany only one event follows the count of 65537, so the count has to be refused before
        // the events are read.
        events.Write(fault == AdFault.TooMany ? DemoLimits.MaxAdEvents + 1 : 1);
        // The demo has no frame, so only a standing answer has a frame it may be on.
        events.Write(fault == AdFault.PastTheFrames ? 0 : AdEvent.Standing);
        events.Write(fault == AdFault.UnknownKind ? (byte)200 : (byte)AdEventKind.Filled);
        events.Write("video rewardedVideo");
        events.Write("");
        var section = events.Written.ToArray();
        // In place of the empty section's count.
        var file = DemoFile.Seal([.. payload[..^4], .. fault == AdFault.Truncated ? section[..^3] : section]);

        var refused = Assert.Throws<DemoFormatException>(() => DemoFile.Read(file));

        Assert.Equal(line, refused.Message);
    }

    /// <summary>A demo file's content, unpacked.</summary>
    private static byte[] Payload(byte[] file)
    {
        using var unpacked = new MemoryStream();
        // The content begins after the 26-byte prefix and is a bare deflate stream; a longer or
        // shorter prefix would need this number and the patched offsets changed together.
        using (var deflate = new DeflateStream(new MemoryStream(file[26..]), CompressionMode.Decompress)) deflate.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    /// <summary>
    /// Applies the change to a copy, so the caller's bytes stay as recorded.
    /// </summary>
    private static byte[] Patched(byte[] file, Action<byte[]> change)
    {
        var copy = file.ToArray();
        change(copy);
        return copy;
    }
}
