/*
 * Keeps running totals in a concurrent dictionary, so that threads can add to one tally or merge
 * their own into it, and prints them sorted by name.
 */
using System.Collections.Concurrent;

namespace Morrowcairn.Harness;

/// <summary>Counts by name, from any thread.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, long> _counts = [];

    /// <summary>
    /// A name never counted reads as 0.
    /// </summary>
    public long this[string name] => _counts.GetValueOrDefault(name);

    public void Add(string name, long count = 1) => _counts.AddOrUpdate(name, count, (_, sum) => sum + count);

    public void Add(Tally other)
    {
        foreach (var (name, count) in other._counts)
            Add(name, count);
    }

    public override string ToString() => string.Join('\n', _counts.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Value,9} {entry.Key}"));
}
