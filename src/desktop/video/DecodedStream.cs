using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Desktop.Video;

/// <summary>What a decoding process writes, in equal blocks, read a little ahead on a thread of its own.</summary>
internal sealed class DecodedStream : IDisposable
{
    private readonly BlockingCollection<byte[]> _blocks;
    private readonly CancellationTokenSource _stop = new();

    public DecodedStream(Func<Process> startDecoder, int blockBytes, int blocksAhead)
    {
        BlockBytes = blockBytes;
        _blocks = new BlockingCollection<byte[]>(blocksAhead);
        new Thread(() => Fill(startDecoder)) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    public int BlockBytes { get; }

    /// <summary>Whether the last block has been read.</summary>
    public bool HasEnded => _blocks.IsCompleted;

    /// <summary>Why it ended early; null if it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Copies the next block out, if one is ready. It never waits.</summary>
    public bool TryRead(Span<byte> block)
    {
        if (!_blocks.TryTake(out var taken))
        {
            return false;
        }

        taken.AsSpan(0, BlockBytes).CopyTo(block);
        ArrayPool<byte>.Shared.Return(taken);
        return true;
    }

    public void Dispose() => _stop.Cancel();

    private void Fill(Func<Process> startDecoder)
    {
        try
        {
            using var decoder = startDecoder();
            using var stop = _stop.Token.Register(decoder.Kill);
            var complaint = decoder.StandardError.ReadToEndAsync();
            while (ReadBlock(decoder.StandardOutput.BaseStream) is { } block)
            {
                _blocks.Add(block, _stop.Token);
            }

            decoder.WaitForExit();
            Error = decoder.ExitCode == 0 ? null : complaint.Result.Trim();
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
        finally
        {
            _blocks.CompleteAdding();
        }
    }

    private byte[]? ReadBlock(Stream output)
    {
        var block = ArrayPool<byte>.Shared.Rent(BlockBytes);
        var read = output.ReadAtLeast(block.AsSpan(0, BlockBytes), BlockBytes, throwOnEndOfStream: false);
        return read == BlockBytes ? block : null;
    }
}
