/*
 * Collects start-up, frame, allocation, processor and memory figures from a laboratory and holds
 * them against limits. Some limits are constants, others multiples of a floor measured in the same
 * session, so they scale with the machine. All figures pass through Row, which prints them and
 * counts the misses, and that count decides the exit code. The sections run one after another,
 * since they share the laboratory's save folder.
 */
using System.Globalization;
using Quibo.Harness;
using Quibo.Probe;

namespace Quibo.Bench;

/// <summary>Measures the game against the limits that it is meant to keep, and prints each figure beside its floor.</summary>
internal sealed class SpeedReport
{
    private const int Starts = 9, Tours = 3;
    private const double TimesTheFloor = 3;
    /// <summary>
    /// At 45 frames a second this is about 44.4 ms, so a single late frame is tolerated but not two
    /// whole periods.
    /// </summary>
    private const double TwoFramePeriods = 2 * 1000.0 / Floor.FrameRate;
    private const double DragBytes = 4000;
    private const double MemoryGrowth = 1.2;
    private const double MinimisedPercent = 2;

    private int _misses;

    /// <summary>Answers 0 when every limit is kept.</summary>
    public static int Run()
    {
        using var laboratory = new Laboratory();
        Console.WriteLine($"{Environment.ProcessorCount} cores, {laboratory.DisplayName}. This takes about five minutes.");
        var report = new SpeedReport();
        report.MeasureStart(laboratory);
        report.MeasureFrames(laboratory);
        report.MeasureMemory(laboratory);
        Console.WriteLine(report._misses == 0 ? "\nEvery limit is kept." : $"\n{report._misses} missed.");
        return report._misses == 0 ? 0 : 1;
    }

    private static void Heading(string title) =>
        Console.WriteLine($"\n{title,-46}{"median",9}{"worst",9}{"floor",9}{"limit",9}");

    // Floor and game take turns, so that a change in the machine's load falls on both.
    private void MeasureStart(Laboratory laboratory)
    {
        var save = Saves.AtLevel(Tour.FirstLevel);
        var runs = Enumerable.Range(0, Starts)
            .Select(_ => (Floor: laboratory.TimeFloorStart(), Game: laboratory.TimeGameStart(save)))
            .ToList();
        var floor = runs.Select(run => run.Floor).Median();
        Heading($"Start, ms ({Starts} runs)");
        // The limit follows the floor's median: a floor of 150 ms allows the game 450 ms.
        Row("to the title's first frame", runs.Select(run => run.Game), floor, TimesTheFloor * floor);
    }

    private void MeasureFrames(Laboratory laboratory)
    {
        List<Reading> bare = [], game = [];
        // Every run is a new process that gives one reading of a quantity for each subject, so a
        // row below rests on three samples.
        for (var run = 0; run < Tours; run++)
        {
            bare.AddRange(laboratory.RunProbe(nameof(Floor), Saves.Fresh));
            game.AddRange(laboratory.RunProbe(nameof(Tour), Saves.AtLevel(Tour.FirstLevel)));
        }

        var usual = FloorOf(Quantity.UsualFrame);
        Section("Usual frame, ms", Quantity.UsualFrame, usual, TimesTheFloor * usual);
        Section("Longest frame, ms", Quantity.LongestFrame, FloorOf(Quantity.LongestFrame), TwoFramePeriods);
        // With a limit of 0, the median of the runs must be 0: samples of 0, 0 and 24 bytes pass,
        // while 0, 24 and 24 miss.
        Section("Most bytes in a still frame", Quantity.StillAllocation, floor: null, limit: 0);
        Section("Most bytes in a moving frame", Quantity.DragAllocation, floor: null, DragBytes);
        Section("Percent of one core", Quantity.Processor, floor: null, MinimisedPercent);

        double FloorOf(Quantity quantity) => bare.Where(each => each.Quantity == quantity).Select(each => each.Value).Median();

        void Section(string title, Quantity quantity, double? floor, double limit)
        {
            Heading($"{title} ({Tours} runs)");
            var subjects = game.Where(each => each.Quantity == quantity).GroupBy(each => each.Subject, each => each.Value);
            foreach (var subject in subjects)
                Row(subject.Key, subject, floor, limit);
        }
    }

    private void MeasureMemory(Laboratory laboratory)
    {
        var readings = laboratory.RunProbe(nameof(Marathon), Saves.Fresh);
        // The marathon prints in order of play, so its first reading serves as the floor for its
        // last. An early 100 MB allows 120 MB at the end.
        var (early, late) = (readings[0], readings[^1]);
        Heading("Resident memory, MB (1 run)");
        Row($"{late.Subject} (floor: {early.Subject})", [late.Value], early.Value, MemoryGrowth * early.Value);
    }

    private void Row(string subject, IEnumerable<double> samples, double? floor, double limit)
    {
        var (median, worst) = (samples.Median(), samples.Max());
        // Only the median decides, and a median equal to the limit is kept; the worst sample is
        // printed for information. A null floor leaves its column blank.
        var isMissed = median > limit;
        _misses += isMissed ? 1 : 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {subject,-44}{median,9:F1}{worst,9:F1}{floor,9:F1}{limit,9:F1}{(isMissed ? "  MISSED" : "")}"));
    }
}
