using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace Kelvane.Engine;

/// <summary>
/// The samples of a WAV file as the system maps it: its pages are read as they are played, and belong to the system's file
/// cache rather than to the game, which a long piece of music would otherwise hold whole for the rest of the run. The whole
/// file is checked as it is mapped, as any content file is when it is first read.
/// </summary>
sealed unsafe class MappedSamples : MemoryManager<short>
{
    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly byte* start;
    readonly int offset, length;

    public MappedSamples(string path, int offset)
    {
        var stream = File.OpenRead(path);
        var size = (int)stream.Length;
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);

        // Checked through a view of its own, so that the pages that the check reads leave the game with it.
        using (var whole = file.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read))
        {
            byte* first = null;
            whole.SafeMemoryMappedViewHandle.AcquirePointer(ref first);
            try
            {
                ContentFile.Check(path, new ReadOnlySpan<byte>(first, size));
            }
            finally
            {
                whole.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }
        view = file.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        (this.offset, length, Size) = (offset, Math.Max(0, size - offset) / sizeof(short), size);
    }

    /// <summary>Of the whole file.</summary>
    public int Size { get; }

    public ReadOnlySpan<byte> Bytes => new(start, Size);

    public override Span<short> GetSpan() => new(start + offset, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(start + offset + elementIndex * sizeof(short));

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
