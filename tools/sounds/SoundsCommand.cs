/*
 * Renders the clips of SoundLibrary to disk, one WAV per clip named after it, overwriting files of
 * the same name. The command's action passes the parsed folder to Write, which encodes each clip
 * through Wave and then prints figures taken from the unclamped float samples.
 */
using System.CommandLine;
using System.Text;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;

namespace Talmora.Tools.Sounds;

/// <summary>Writes every clip of the game to a WAV file, to be listened to or measured, and prints its length and peak.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Writes every sound to a WAV file and prints its length and peak")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write to" };
        Add(folder);
        SetAction(parsed => Write(parsed.GetRequiredValue(folder)));
    }

    private static int Write(DirectoryInfo folder)
    {
        folder.Create();
        var loops = SoundLibrary.Loops();
        foreach (var clip in SoundLibrary.All())
        {
            var samples = clip.Samples.ToArray();
            var path = Path.Combine(folder.FullName, $"{clip.Name}.wav");
            File.WriteAllBytes(path, Wave(samples));
            // The 1e-9 floor keeps a silent clip at -180 dB instead of negative infinity. A peak
            // above 0 means the file was clipped by Wave.
            var peak = 20 * MathF.Log10(MathF.Max(samples.Max(MathF.Abs), 1e-9f));
            // For loops, the jump from last sample to first, which is heard as a click when large.
            var seam = loops.Contains(clip) ? FormattableString.Invariant($" seam {MathF.Abs(samples[^1] - samples[0]):0.0000}") : "";
            Console.WriteLine(FormattableString.Invariant($"{clip.Name,-16} {clip.Length,5:0.00} s  peak {peak,6:0.0} dBFS{seam}"));
        }

        return 0;
    }

    /// <summary>Mono 16-bit PCM.</summary>
    private static byte[] Wave(float[] samples)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            var dataBytes = samples.Length * sizeof(short);
            writer.Write("RIFF"u8);
            // RIFF size excludes its own 8 bytes: 4 for WAVE, 24 for the format chunk, 8 for the
            // data header.
            writer.Write(36 + dataBytes);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(AudioClip.SampleRate);
            writer.Write(AudioClip.SampleRate * sizeof(short));
            writer.Write((short)sizeof(short));
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            // Clamping comes first so that 1.5 becomes 32767 rather than overflowing the short.
            foreach (var sample in samples)
                writer.Write((short)MathF.Round(Maths.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return stream.ToArray();
    }
}
