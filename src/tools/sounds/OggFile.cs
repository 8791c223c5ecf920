using System.Runtime.InteropServices;
using FFMpegCore;
using FFMpegCore.Pipes;

namespace Tools;

/// <summary>Writes mono samples as an Ogg Vorbis file whose bytes depend on nothing but the samples.</summary>
internal static class OggFile
{
    public static void Write(string path, float[] samples)
    {
        Directory.GetParent(path)?.Create();
        using var raw = new MemoryStream(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
        FFMpegArguments
            .FromPipeInput(new StreamPipeSource(raw), input =>
                input.ForceFormat("f32le").WithAudioSamplingRate(Track.SampleRate).WithCustomArgument("-ac 1"))
            .OutputToFile(path, overwrite: true, output =>
                output.WithAudioCodec("libvorbis").WithCustomArgument("-q:a 3 -bitexact"))
            .ProcessSynchronously();
    }
}
