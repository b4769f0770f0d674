/*
 * Pins the sample conversion and the byte layout of the WAV image that Pcm builds in memory. The
 * header fields are read back at their fixed little-endian offsets.
 */
using System.Buffers.Binary;
using System.Text;
using Halvrek.Desktop.Audio;

namespace Halvrek.Desktop.Tests;

public class PcmTests
{
    [Fact]
    public void Samples_are_clamped_and_scaled_to_16_bits()
    {
        // The scale is 32767 on both sides, so -1 gives -32767 and not -32768; 0.5 gives 16383.5,
        // rounded to 16384, and NaN becomes silence.
        Assert.Equal([0, 32767, -32767, 32767, -32767, 16384, 0], Pcm.ToInt16([0f, 1f, -1f, 3f, -7f, 0.5f, float.NaN]));
    }

    [Fact]
    public void The_wav_image_is_a_mono_16_bit_file_of_the_samples()
    {
        var wav = Pcm.ToWav([1, -2, 300], 22050);
        Assert.Equal(Pcm.HeaderSize + 6, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 22050 samples of 2 bytes each.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // The samples start at byte 44, so the third one lies at 44 + 2 × 2 = 48.
        Assert.Equal(300, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }
}
