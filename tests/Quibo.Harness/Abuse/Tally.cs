using System.Globalization;

namespace Quibo.Harness;

/// <summary>How often each thing was done or reached, which shows what a random run has really covered.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);

    public long this[string what] => _counts.GetValueOrDefault(what);

    public void Add(string what, long count = 1) => _counts[what] = this[what] + count;

    /// <summary>Adds the counts of a tally that another process has printed.</summary>
    public void AddPrinted(string printed)
    {
        foreach (var line in printed.Split('\n'))
        {
            if (line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var count, var what])
                Add(what, long.Parse(count, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        }
    }

    public override string ToString() =>
        string.Join('\n', _counts.Select(count => FormattableString.Invariant($"{count.Value,12:N0}  {count.Key}")));
}
