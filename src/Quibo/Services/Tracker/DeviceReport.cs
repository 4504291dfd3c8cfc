namespace Quibo.Services;

/// <summary>What the tracker is told about the machine at the first launch.</summary>
public static class DeviceReport
{
    public static object[] Values()
    {
        var (device, gpu) = (App.Host.Device, App.Host.Gpu.Describe());
        return
        [
            device.Model,
            device.OperatingSystem,
            device.MemoryMegabytes,
            gpu.Name,
            gpu.MemoryMegabytes,
            gpu.Type,
            InRuns(gpu.Formats.Select(format => (int)format)),
            $"{gpu.MaxTextureSize}|{gpu.ShaderLevel}|{device.Processor}",
        ];
    }

    /// <summary>
    /// Each run of consecutive numbers as its first and its length, in hexadecimal: 1 to 5, 7 and 10 give "1-5|7|A".
    /// </summary>
    public static string InRuns(IEnumerable<int> numbers)
    {
        var runs = new List<(int First, int Length)>();
        foreach (var number in numbers.Order())
        {
            if (runs is [.., var last] && number == last.First + last.Length)
                runs[^1] = (last.First, last.Length + 1);
            else
                runs.Add((number, 1));
        }

        return string.Join('|', runs.Select(run => run.Length == 1 ? $"{run.First:X}" : $"{run.First:X}-{run.Length:X}"));
    }
}
