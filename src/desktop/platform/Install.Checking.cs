using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

public static partial class Install
{
    /// <summary>
    /// One check of the files of a list, shared by a few threads that take the work in turn. Mostly a check waits for the
    /// file system and for memory, so the threads do not stand in each other's way. A file hashed now goes by pieces, so that
    /// a large library is spread over them, and the largest first, so that no thread is left with one at the end; then each
    /// file known by its size.
    /// </summary>
    sealed class Checking
    {
        readonly string folder;
        readonly InstallFiles disk;
        readonly Listing list;
        readonly bool[] hashedNow;
        readonly int[] workFile, workPiece;
        readonly string?[] faults;

        /// <summary>For a file of more than one piece, the hashes of its pieces, and how many are still to be found.</summary>
        readonly ulong[]?[] pieces;
        readonly int[] piecesLeft;
        readonly MappedFile?[] mapped;

        int next = -1;

        public Checking(string folder, InstallFiles disk, Listing list)
        {
            (this.folder, this.disk, this.list) = (folder, disk, list);
            var files = list.Files;
            hashedNow = new bool[files.Length];
            faults = new string?[files.Length];
            pieces = new ulong[]?[files.Length];
            piecesLeft = new int[files.Length];
            mapped = new MappedFile?[files.Length];

            var hashed = new int[files.Length];
            var (count, work) = (0, files.Length);
            for (var i = 0; i < files.Length; i++)
            {
                if (!(hashedNow[i] = files[i].IsHashed && InstallList.IsReadAtLaunch(list.PathOf(files[i]))))
                    continue;
                var inPieces = InstalledFile.Pieces(files[i].Size);
                work += inPieces - 1;
                if (inPieces > 1)
                    (pieces[i], piecesLeft[i]) = (new ulong[inPieces], inPieces);

                // By hand, largest first: a library's sort would be compiled for it at launch.
                var place = count++;
                for (; place > 0 && files[hashed[place - 1]].Size < files[i].Size; place--)
                    hashed[place] = hashed[place - 1];
                hashed[place] = i;
            }

            (workFile, workPiece) = (new int[work], new int[work]);
            var at = 0;
            foreach (var file in hashed.AsSpan(0, count))
            {
                for (var piece = 0; piece < InstalledFile.Pieces(files[file].Size); piece++)
                    (workFile[at], workPiece[at++]) = (file, piece);
            }
            for (var i = 0; i < files.Length; i++)
            {
                if (!hashedNow[i])
                    workFile[at++] = i;
            }
        }

        /// <summary>
        /// Checks every file, and names the fault of the first file listed that has one, as if they had been checked in turn.
        /// </summary>
        public string? FirstFault(int helpers)
        {
            try
            {
                disk.Share(Work, helpers);
            }
            finally
            {
                // Let go only now, when no thread reads them: a file that failed in one of its pieces is never hashed whole.
                foreach (var whole in mapped)
                    whole?.Dispose();
            }
            return Array.Find(faults, fault => fault is not null);
        }

        void Work()
        {
            for (var at = Interlocked.Increment(ref next); at < workFile.Length; at = Interlocked.Increment(ref next))
                Check(workFile[at], workPiece[at]);
        }

        /// <summary>A file by its size, and a piece of it by its bytes when it is hashed now.</summary>
        void Check(int index, int piece)
        {
            var file = list.Files[index];
            var path = list.PathOf(file);
            try
            {
                var length = disk.Length(path);
                if (length < 0 || length != file.Size)
                {
                    faults[index] = (length < 0 ? Missing(Named(file), folder) : Cut(Named(file), length, file.Size)).Message;
                    return;
                }
                if (!hashedNow[index])
                    return;

                ulong hash;
                if (pieces[index] is not { } found)
                    hash = disk.Hash(path, (int)length);
                else
                {
                    var start = (long)piece * InstalledFile.Piece;
                    MappedFile whole;
                    lock (found)
                        whole = mapped[index] ??= disk.Map(path, length);
                    found[piece] = InstallHash.Of(whole.Bytes(start, (int)Math.Min(InstalledFile.Piece, length - start)));
                    if (Interlocked.Decrement(ref piecesLeft[index]) > 0)
                        return;
                    hash = InstalledFile.HashOfPieces(found);
                }
                faults[index] = hash != file.Hash ? Refusal(Damaged(Named(file))).Message
                    : IsLibrary(file) && !NativeLibrary.TryLoad(Named(file), out _) ? Unloadable(Named(file)).Message
                    : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                faults[index] = Unreadable(Named(file), error).Message;
            }
            catch (Exception fault)
            {
                faults[index] = Refusal(
                    LoadFault.Describe(fault) ?? $"{Path.GetFileName(Named(file))} cannot be checked: {fault.Message}").Message;
            }
        }

        /// <summary>By its full path.</summary>
        string Named(in ListedFile file) => Path.Combine(folder, list.NameOf(file));

        bool IsLibrary(in ListedFile file)
        {
            foreach (var library in Libraries)
            {
                if (IsNamed(list.PathOf(file), library))
                    return true;
            }
            return false;
        }

        static bool IsNamed(ReadOnlySpan<byte> path, string name)
        {
            if (path.Length != name.Length)
                return false;
            for (var i = 0; i < name.Length; i++)
            {
                if (path[i] != name[i])
                    return false;
            }
            return true;
        }
    }
}
