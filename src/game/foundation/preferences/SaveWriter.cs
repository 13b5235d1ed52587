using System.Diagnostics;

namespace Kelvane;

/// <summary>
/// Puts saves on the disk away from the game thread, because waiting for a disk can take longer than a frame. It holds the
/// newest save that is not being written yet: a newer one takes the place of an older that is still waiting, and one write
/// runs at a time, so an older save never lands after a newer one. What the writes found waits for the game thread, which
/// logs it and tells the player, since neither the log nor the screen is to be touched from here.
/// </summary>
sealed class SaveWriter(Func<SaveWriter.Job, bool> write)
{
    /// <summary>A whole save, and the damaged files to copy aside before it replaces one.</summary>
    public sealed record Job(byte[] Content, bool Enciphered, IReadOnlyList<string> Damaged)
    {
        /// <summary>This save in place of an older one that never started: the older one's copies are still to be made.</summary>
        public Job After(Job older) => Damaged.Count == 0 && older.Damaged.Count == 0 ? this
            : this with { Damaged = [.. older.Damaged, .. Damaged.Except(older.Damaged)] };
    }

    readonly object gate = new();
    readonly List<(LogLevel Level, string Line)> lines = [];

    Job? pending;
    bool busy;

    /// <summary>The last save that failed, while no other has been asked for: tried again before the program ends.</summary>
    Job? failed;

    // What the game thread has not heard yet: whether any write succeeded, and whether the last one did.
    bool anySucceeded;
    bool lastSucceeded;

    /// <summary>Set with the two above, and read without the lock.</summary>
    volatile bool hasNews;

    public void Submit(Job job)
    {
        lock (gate)
        {
            pending = (pending ?? failed) is { } older ? job.After(older) : job;
            failed = null;
            if (busy)
                return;
            busy = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);
    }

    /// <summary>Hands the save that failed last to the writer again.</summary>
    public void Retry()
    {
        Job? again;
        lock (gate)
            (again, failed) = (failed, null);
        if (again is not null)
            Submit(again);
    }

    /// <summary>Waits until every save submitted has been written or has failed.</summary>
    public void Drain() => Drain(Timeout.InfiniteTimeSpan);

    /// <summary>
    /// Waits, for as long as given at most, until every save submitted has been written or has failed; false when the
    /// writer is still busy.
    /// </summary>
    public bool Drain(TimeSpan limit)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            while (busy)
            {
                if (limit == Timeout.InfiniteTimeSpan)
                    Monitor.Wait(gate);
                else if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline) is { Ticks: > 0 } left)
                    Monitor.Wait(gate, left);
                else
                    return false;
            }
        }
        return true;
    }

    /// <summary>Called from a write: a line for the log, which the game thread writes.</summary>
    public void Warn(string warning)
    {
        lock (gate)
            lines.Add((LogLevel.Warning, warning));
    }

    /// <summary>
    /// For the game thread: logs what the writes found, and tells whether any of them succeeded and whether the last did.
    /// None when no write has ended since it last asked.
    /// </summary>
    public (bool AnySucceeded, bool LastSucceeded)? TakeNews()
    {
        // Most frames there is nothing, and they should not wait for a write to find that out.
        if (!hasNews)
            return null;

        (LogLevel Level, string Line)[] heard;
        (bool, bool) news;
        lock (gate)
        {
            (heard, news) = ([.. lines], (anySucceeded, lastSucceeded));
            lines.Clear();
            (anySucceeded, hasNews) = (false, false);
        }

        foreach (var (level, line) in heard)
        {
            if (level == LogLevel.Fault)
                Log.Fault(line);
            else
                Log.Warning(line);
        }
        return news;
    }

    void Run()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                if (pending is null)
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                (job, pending) = (pending, null);
            }

            var written = false;
            string? fault = null;
            try
            {
                written = write(job);
            }
            catch (Exception error)
            {
                fault = error.ToString();
            }

            lock (gate)
            {
                if (fault is not null)
                    lines.Add((LogLevel.Fault, fault));
                (lastSucceeded, hasNews) = (written, true);
                anySucceeded |= written;

                // A newer save carries on what this one did not get to, such as a damaged file still to be copied.
                if (!written)
                {
                    if (pending is { } newer)
                        pending = newer.After(job);
                    else
                        failed = job;
                }
            }
        }
    }
}
