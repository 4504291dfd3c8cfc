namespace Quibo.Tables;

/// <summary>The grading thresholds, keyed "Grade1" (one star) to "Grade4" (the crown).</summary>
public sealed class RemarkTemplate : RemarkTable<RemarkTemplate>;

/// <summary>The thresholds of A/B group "e", looser for the two lowest grades.</summary>
public sealed class BRemarkTemplate : RemarkTable<BRemarkTemplate>;

/// <summary>The layout that the threshold tables share.</summary>
public abstract class RemarkTable<T> : KeyedTable<T>
    where T : RemarkTable<T>, new()
{
    /// <summary>The largest difference between two shares, as a fraction of the whole, that still earns the grade.</summary>
    public float Difference { get; init; }

    public RemarkTemplateCommon Copy() => new(key, Difference);
}

/// <summary>A threshold, from whichever table.</summary>
public sealed record RemarkTemplateCommon(string key, float Difference)
{
    /// <summary>The threshold of a grade from 1 to 4 for the player's A/B group, or null for any other grade.</summary>
    public static RemarkTemplateCommon? InForce(int grade)
    {
        var key = $"Grade{grade}";
        return GameData.IsNewRemarkRule() ? BRemarkTemplate.Tem(key)?.Copy() : RemarkTemplate.Tem(key)?.Copy();
    }
}
