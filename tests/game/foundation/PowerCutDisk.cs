namespace Kelvane.Tests;

/// <summary>
/// A disk in memory that keeps, as a real one does, only what has been flushed: a file's bytes once its flush returns, a
/// folder's names once the folder is flushed. It records the state after every call that changes anything, and builds
/// from each the disks that a power cut at that moment may leave.
/// </summary>
sealed class PowerCutDisk : ISaveDisk
{
    public const string Folder = "saves";

    readonly object gate = new();
    readonly List<Node> nodes = [];
    readonly List<Moment> moments = [];
    Dictionary<string, int> names = [];
    Dictionary<string, int> flushedNames = [];
    List<NameChange> unflushedNames = [];

    /// <summary>Holds these files, all of them on the disk already.</summary>
    public PowerCutDisk(IEnumerable<(string Name, byte[] Content)> files)
    {
        foreach (var (name, content) in files)
        {
            names[Path.Combine(Folder, name)] = nodes.Count;
            nodes.Add(new(content, content));
        }
        flushedNames = new(names);
        Remember("the start");
    }

    /// <summary>The state after each call that changed anything, the start first.</summary>
    public IReadOnlyList<Moment> Moments => moments;

    /// <summary>The bytes of every write, in order.</summary>
    public List<byte[]> Written { get; } = [];

    /// <summary>
    /// Runs at the next call made of the disk, before it does anything: for a save, on the writer's thread as it begins,
    /// before anything of the save has been read. It is set to null first, for a call that it makes.
    /// </summary>
    public Action? BeforeCall { get; set; }

    /// <summary>The next flushes of a file fail, as a disk that cannot write them answers.</summary>
    public int FailingFlushes { get; set; }

    /// <summary>The next flushes of the folder fail.</summary>
    public int FailingFolderFlushes { get; set; }

    /// <summary>What a flush of the folder that holds the save folder throws, if anything.</summary>
    public Exception? ParentFlush { get; set; }

    /// <summary>The next deletes fail.</summary>
    public int FailingDeletes { get; set; }

    /// <summary>The files that a load finds, by name in the folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files
    {
        get
        {
            lock (gate)
                return names.ToDictionary(name => Path.GetFileName(name.Key), name => nodes[name.Value].Data);
        }
    }

    public bool FileExists(string path)
    {
        Calling();
        lock (gate)
            return names.ContainsKey(path);
    }

    public bool FolderExists(string path)
    {
        Calling();
        return path == Folder;
    }

    public void MakeFolder(string path) => throw new UnauthorizedAccessException("only the save folder is modelled");

    public byte[] Read(string path)
    {
        Calling();
        lock (gate)
            return names.TryGetValue(path, out var node) ? [.. nodes[node].Data] : throw new FileNotFoundException(path);
    }

    public IDiskFile Create(string path)
    {
        Calling();
        lock (gate)
        {
            if (names.TryGetValue(path, out var node))
                nodes[node].Data = [];
            else
            {
                names[path] = nodes.Count;
                unflushedNames.Add(new(null, path, nodes.Count));
                nodes.Add(new([], []));
            }
            Remember("create " + Path.GetFileName(path));
            return new OpenFile(this, names[path]);
        }
    }

    public void Rename(string from, string to)
    {
        Calling();
        lock (gate)
        {
            if (!names.Remove(from, out var node))
                throw new FileNotFoundException(from);
            names[to] = node;
            unflushedNames.Add(new(from, to, node));
            Remember($"rename {Path.GetFileName(from)} to {Path.GetFileName(to)}");
        }
    }

    public void FlushFolder(string folder)
    {
        Calling();
        // The folder that holds the save folder keeps only the name of that, which is never lost here.
        if (folder != Folder)
        {
            if (ParentFlush is { } failure)
                throw failure;
            lock (gate)
                Remember("flush the parent");
            return;
        }
        lock (gate)
        {
            if (FailingFolderFlushes > 0)
            {
                FailingFolderFlushes--;
                throw new IOException("flushing the folder failed: Input/output error");
            }
            flushedNames = new(names);
            unflushedNames = [];
            Remember("flush the folder");
        }
    }

    public void Delete(string path)
    {
        Calling();
        lock (gate)
        {
            if (FailingDeletes > 0)
            {
                FailingDeletes--;
                throw new IOException("deleting failed: Input/output error");
            }
            if (names.Remove(path))
                unflushedNames.Add(new(path, null, -1));
            Remember("delete " + Path.GetFileName(path));
        }
    }

    public string? LinkTarget(string path)
    {
        Calling();
        return null;
    }

    void Calling()
    {
        var before = BeforeCall;
        BeforeCall = null;
        before?.Invoke();
    }

    public string FinalTarget(string path) => path;

    void Remember(string call) => moments.Add(new(call, new(flushedNames), [.. unflushedNames],
        [.. nodes.Select(node => (node.Data, node.Flushed))]));

    sealed class Node(byte[] data, byte[] flushed)
    {
        public byte[] Data = data;
        public byte[] Flushed = flushed;
    }

    sealed class OpenFile(PowerCutDisk disk, int node) : IDiskFile
    {
        public void Write(ReadOnlySpan<byte> content)
        {
            disk.Calling();
            lock (disk.gate)
            {
                disk.nodes[node].Data = [.. disk.nodes[node].Data, .. content];
                disk.Written.Add(content.ToArray());
                disk.Remember("write " + content.Length + " bytes");
            }
        }

        public void Flush()
        {
            disk.Calling();
            lock (disk.gate)
            {
                if (disk.FailingFlushes > 0)
                {
                    disk.FailingFlushes--;
                    throw new IOException("flushing the file failed: Input/output error");
                }
                disk.nodes[node].Flushed = disk.nodes[node].Data;
                disk.Remember("flush the file");
            }
        }

        public void Dispose() { }
    }

    /// <summary>A name made (From null), renamed or deleted (To null) since the folder was last flushed.</summary>
    public sealed record NameChange(string? From, string? To, int Node);

    /// <summary>What the disk held after a call: in memory, and what of it is sure to last.</summary>
    public sealed record Moment(string Call, Dictionary<string, int> FlushedNames, NameChange[] UnflushedNames,
        (byte[] Data, byte[] Flushed)[] Nodes)
    {
        /// <summary>
        /// The disks that a cut now may leave. The changes of names since the last flush of the folder last up to any one
        /// of them, in their order; the bytes of a file not yet flushed are all there, lost, cut short or zeroed.
        /// </summary>
        public IEnumerable<(string How, PowerCutDisk Disk)> Cuts()
        {
            var unflushed = Enumerable.Range(0, Nodes.Length).Where(node => Nodes[node].Data != Nodes[node].Flushed).ToList();
            for (var kept = 0; kept <= UnflushedNames.Length; kept++)
            {
                var names = new Dictionary<string, int>(FlushedNames);
                foreach (var change in UnflushedNames.Take(kept))
                {
                    if (change.From is not null)
                        names.Remove(change.From);
                    if (change.To is not null)
                        names[change.To] = change.Node;
                }

                var how = $"{kept} of {UnflushedNames.Length} changes of names kept";
                yield return (how + ", every write kept", Holding(names, _ => null));
                if (unflushed.Count == 0)
                    continue;
                yield return (how + ", every unflushed write lost", Holding(names, node => Nodes[node].Flushed));
                foreach (var node in unflushed)
                {
                    var data = Nodes[node].Data;
                    yield return (how + $", a file of {data.Length} bytes zeroed", Holding(names, cut => cut == node ? new byte[data.Length] : null));
                    foreach (var length in CutsOf(data))
                        yield return (how + $", a file cut to {length} of {data.Length} bytes", Holding(names, cut => cut == node ? data[..length] : null));
                }
            }
        }

        /// <summary>What a kill leaves: everything that the system was told, flushed or not.</summary>
        public PowerCutDisk Killed()
        {
            var names = new Dictionary<string, int>(FlushedNames);
            foreach (var change in UnflushedNames)
            {
                if (change.From is not null)
                    names.Remove(change.From);
                if (change.To is not null)
                    names[change.To] = change.Node;
            }
            return Holding(names, _ => null);
        }

        PowerCutDisk Holding(Dictionary<string, int> names, Func<int, byte[]?> data) =>
            new(names.Select(name => (Path.GetFileName(name.Key), data(name.Value) ?? Nodes[name.Value].Data)));

        /// <summary>At each entry's end, after its separator, and in its middle.</summary>
        static IEnumerable<int> CutsOf(byte[] data)
        {
            var start = 0;
            for (var end = Array.IndexOf(data, (byte)';'); end >= 0; end = Array.IndexOf(data, (byte)';', start))
            {
                yield return (start + end) / 2;
                yield return end;
                start = end + Environment.NewLine.Length + 1;
                yield return Math.Min(start, data.Length);
            }
            if (start < data.Length - 1)
                yield return (start + data.Length) / 2;
        }
    }
}
