namespace Kelvane.Tests;

public sealed class AllocationsTests
{
    static object? kept;

    /// <summary>
    /// Two threads that keep some of what they make bring on collections of every kind, background ones too, while the
    /// measured code runs; a count that took in a retired buffer would be off by up to some kilobytes.
    /// </summary>
    [Fact]
    public void What_the_code_allocates_is_counted_to_the_byte_while_other_threads_bring_on_collections()
    {
        using var stop = new CancellationTokenSource();
        var churns = Enumerable.Range(0, 2).Select(_ => new Thread(() => Churn(stop.Token)) { IsBackground = true }).ToList();
        churns.ForEach(churn => churn.Start());
        try
        {
            for (var run = 0; run < 200; run++)
            {
                Assert.Equal(0, Allocations.Of(() => Thread.SpinWait(20_000)));
                Assert.Equal(24, Allocations.Of(() =>
                {
                    Thread.SpinWait(20_000);
                    kept = new object();
                }));
            }
        }
        finally
        {
            stop.Cancel();
            churns.ForEach(churn => churn.Join());
            GC.KeepAlive(kept);
        }
    }

    static void Churn(CancellationToken stop)
    {
        var ring = new object[20_000];
        for (var i = 0; !stop.IsCancellationRequested; i = (i + 1) % ring.Length)
            ring[i] = new byte[i % 7 * 100];
    }
}
