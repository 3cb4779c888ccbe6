namespace Morrowcairn.Tests.Engine;

internal static class Allocations
{
    /// <summary>The least of several runs: a collection set off by another thread inflates the count of the run that it interrupts.</summary>
    public static long BytesOf(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
