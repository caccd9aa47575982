/*
 * Lays a clip out in memory as a 44-byte header followed by little-endian samples, then saves that
 * array in one go, so a whole encoded clip is held at once.
 */
using System.Buffers.Binary;

namespace Marrowgate.Engine.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file, for listening to the sounds outside the game.</summary>
public static class WavWriter
{
    const int HEADER_BYTES = 44;

    public static byte[] Encode(SoundClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[HEADER_BYTES + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its tag and this field, 8 bytes together: 100 samples make 200
        // data bytes and give 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HEADER_BYTES - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        var pcm = clip.Samples.Pcm;
        for (int i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(HEADER_BYTES + i * 2)..], pcm[i]);
        return bytes;
    }

    public static void Write(SoundClip clip, string path)
    {
        // A bare file name has an empty directory part, which must be skipped because creating a
        // directory from an empty path throws.
        if (Path.GetDirectoryName(path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, Encode(clip));
    }
}
