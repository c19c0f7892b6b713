namespace Glamora.Tests.Content.Sounds;

/// <summary>Writes a clip as a WAV file of 32-bit floats, for listening and for reading spectrograms.</summary>
public static class WaveFile
{
    public static void Write(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = clip.Samples.Length * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)3);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * clip.Channels * sizeof(float));
        writer.Write((short)(clip.Channels * sizeof(float)));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in clip.Samples)
            writer.Write(sample);
    }
}
