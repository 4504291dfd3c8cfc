namespace Quibo.Harness;

/// <summary>How often each thing was done or reached, which shows what a random run has really covered.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);

    public long this[string what] => _counts.GetValueOrDefault(what);

    public void Add(string what, long count = 1) => _counts[what] = this[what] + count;

    public override string ToString() =>
        string.Join('\n', _counts.Select(count => FormattableString.Invariant($"{count.Value,12:N0}  {count.Key}")));
}
