namespace Kelvane.Tests;

/// <summary>
/// What a piece of code allocates on the calling thread, to the byte. The thread's count also takes in the unused rest of
/// its allocation buffer whenever a collection retires that buffer, and a background collection may come at any moment; so
/// the code runs where the collector has promised not to run at all.
/// </summary>
static class Allocations
{
    // Far beyond what any measured code may allocate on every thread of the process together.
    const long Room = 64 << 20;

    /// <summary>Runs the code, again if another thread used up the room and a collection came after all.</summary>
    public static long Of(Action action)
    {
        const int tries = 5;
        for (var attempt = 1; ; attempt++)
        {
            Assert.True(GC.TryStartNoGCRegion(Room), "The collector would not hold off");
            long made;
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                action();
                made = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            catch
            {
                EndRegion();
                throw;
            }

            if (EndRegion())
                return made;
            Assert.True(attempt < tries, $"A collection came in the middle of each of {tries} tries");
        }
    }

    /// <summary>
    /// Ends the region, and tells whether it held to the end. A region that a collection broke still has to be ended
    /// before another can begin, and ending it then throws.
    /// </summary>
    static bool EndRegion()
    {
        try
        {
            GC.EndNoGCRegion();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
