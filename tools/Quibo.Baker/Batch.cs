namespace Quibo.Baker;

/// <summary>Runs one job for many sources on all cores, and reports every refusal rather than the first.</summary>
internal static class Batch
{
    /// <summary>The results, in the order of the sources.</summary>
    public static TResult[] Run<TSource, TResult>(IReadOnlyList<TSource> sources, Func<TSource, TResult> job)
    {
        var results = new TResult[sources.Count];
        var refusals = new string?[sources.Count];
        Parallel.For(0, sources.Count, i =>
        {
            try
            {
                results[i] = job(sources[i]);
            }
            catch (BakeException refusal)
            {
                refusals[i] = refusal.Message;
            }
        });

        var reasons = refusals.OfType<string>().Distinct().ToList();
        return reasons.Count == 0 ? results : throw new BakeException(string.Join(Environment.NewLine, reasons));
    }
}
