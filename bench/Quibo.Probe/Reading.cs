using System.Globalization;

namespace Quibo.Probe;

public enum Quantity
{
    /// <summary>Milliseconds of the median frame.</summary>
    UsualFrame,

    /// <summary>Milliseconds.</summary>
    LongestFrame,

    /// <summary>The most bytes that the main thread allocated in one still frame.</summary>
    StillAllocation,

    /// <summary>The same for a frame in which a finger moves.</summary>
    DragAllocation,

    /// <summary>The process's resident megabytes.</summary>
    Memory,

    /// <summary>Percent of one core, over all threads.</summary>
    Processor,
}

/// <summary>One measurement, which travels from a probe to the report as a line of text.</summary>
public sealed record Reading(Quantity Quantity, string Subject, double Value)
{
    public static Reading Parse(string line) => line.Split('\t') is [var quantity, var subject, var value]
        ? new(Enum.Parse<Quantity>(quantity), subject, double.Parse(value, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{line}\" is not a reading.");

    internal static void Print(Quantity quantity, string subject, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{quantity}\t{subject}\t{value}"));
}

public static class Statistics
{
    public static double Median(this IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
