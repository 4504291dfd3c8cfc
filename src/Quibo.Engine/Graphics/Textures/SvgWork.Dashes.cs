namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    /// <summary>
    /// Dashes to a user unit of length along a stroke, by the fewest user units that each length of the list can stand
    /// for; 0 for a list that draws no dashes, being empty, negative or of no length.
    /// </summary>
    private static double DashesPerUnit(string list, Document document)
    {
        var (count, sum, i) = (0, 0.0, 0);
        while (i < list.Length)
        {
            var end = NumberEnd(list, i);
            if (end == i)
            {
                if (!(char.IsWhiteSpace(list[i]) || list[i] == ','))
                    return 0;
                i++;
                continue;
            }

            var value = ParseOrInfinity(list.AsSpan(i, end - i));
            var unitEnd = end;
            while (unitEnd < list.Length && (char.IsAsciiLetter(list[unitEnd]) || list[unitEnd] == '%'))
                unitEnd++;
            if (value < 0)
                return 0;

            (count, sum, i) = (count + 1, sum + value * LeastUserUnits(list.AsSpan(end, unitEnd - end), document), unitEnd);
        }

        // An odd list is repeated to make it even, so a period of twice its sum holds as many dashes as it has lengths.
        return sum > 0 ? count / (2 * sum) : 0;
    }
}
