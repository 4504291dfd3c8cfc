using System.Globalization;
using Quibo.Harness;
using Quibo.Probe;

namespace Quibo.Bench;

/// <summary>
/// This tree's game against another published build, the two taking turns run by run, so that a change in the machine's
/// load falls on both alike. Each figure is given as the two medians, their ratio, and the rounds that this build lost.
/// </summary>
internal static class Comparison
{
    public const int Rounds = 5;

    private const string StartSection = "Start, ms";

    private static readonly Dictionary<Quantity, string> Sections = new()
    {
        [Quantity.UsualFrame] = "Usual frame, ms",
        [Quantity.LongestFrame] = "Longest frame, ms",
        [Quantity.StillAllocation] = "Most bytes in a still frame",
        [Quantity.DragAllocation] = "Most bytes in a moving frame",
        [Quantity.Processor] = "Percent of one core",
    };

    /// <param name="other">The folder into which the other tree published its probe.</param>
    public static int Run(string other, int rounds)
    {
        if (!Laboratory.IsBuild(other))
        {
            Console.Error.WriteLine($"{other} holds no published game and probe: publish bench/Quibo.Probe of the other tree into it.");
            return 2;
        }

        using var theirs = new Laboratory(Path.GetFullPath(other));
        using var ours = new Laboratory();
        Console.WriteLine($"{Environment.ProcessorCount} cores, {ours.DisplayName}. This build against {other}, {rounds} rounds in turn.");
        var save = Saves.AtLevel(Tour.FirstLevel);
        var samples = InTurn(ours, theirs, rounds, laboratory =>
            [
                new(StartSection, "to the title's first frame", laboratory.TimeGameStart(save)),
                .. laboratory.RunProbe(nameof(Tour), save).Select(each => new Sample(Sections[each.Quantity], each.Subject, each.Value)),
            ]);

        foreach (var section in samples.GroupBy(sample => sample.Section))
        {
            Console.WriteLine($"\n{$"{section.Key} ({rounds} rounds)",-46}{"this",9}{"other",9}{"ratio",9}{"lost",9}");
            foreach (var subject in section.GroupBy(sample => sample.Subject))
                Row(subject.Key, [.. subject.Where(sample => sample.IsOurs)], [.. subject.Where(sample => !sample.IsOurs)]);
        }

        return 0;
    }

    // Which build goes first alternates, so that neither always follows the other's leftovers.
    private static List<Sample> InTurn(Laboratory ours, Laboratory theirs, int rounds, Func<Laboratory, List<Sample>> measure)
    {
        List<Sample> samples = [];
        for (var round = 0; round < rounds; round++)
        {
            foreach (var isOurs in round % 2 == 0 ? [true, false] : (bool[])[false, true])
            {
                var measured = measure(isOurs ? ours : theirs);
                samples.AddRange(measured.Select(sample => sample with { Round = round, IsOurs = isOurs }));
            }
        }

        return samples;
    }

    private static void Row(string subject, List<Sample> ours, List<Sample> theirs)
    {
        var (mine, other) = (ours.Select(each => each.Value).Median(), theirs.Select(each => each.Value).Median());
        var lost = ours.Count(each => theirs.Any(that => that.Round == each.Round && each.Value > that.Value));
        var ratio = other > 0 ? (mine / other).ToString("F2", CultureInfo.InvariantCulture) : "-";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {subject,-44}{mine,9:F1}{other,9:F1}{ratio,9}{$"{lost}/{ours.Count}",9}"));
    }

    private sealed record Sample(string Section, string Subject, double Value)
    {
        public int Round { get; init; }

        public bool IsOurs { get; init; }
    }
}
