using System.Globalization;

namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    /// <summary>
    /// At least the length of path data: a curve by its control polygon, which it never outruns, and an arc by the whole
    /// of the ellipse that it lies on, grown as the renderer grows radii too short to reach its end.
    /// </summary>
    private static double PathLength(string data)
    {
        var walk = new PathWalk();
        var (command, taken, i) = ('m', 0, 0);
        while (i < data.Length)
        {
            var c = data[i];
            if (char.IsAsciiLetter(c))
            {
                (command, taken, i) = (c, 0, i + 1);
                if (c is 'z' or 'Z')
                    walk.Close();
                continue;
            }

            // Arc flags are single digits, which may run into what follows them.
            var isFlag = command is 'a' or 'A' && taken is 3 or 4;
            var end = isFlag && c is '0' or '1' ? i + 1 : NumberEnd(data, i);
            if (end == i)
            {
                i++;
                continue;
            }

            var needed = NumbersTakenBy(command);
            if (needed > 0)
                walk.Values[taken++] = ParseOrInfinity(data.AsSpan(i, end - i));
            i = end;
            if (needed > 0 && taken == needed)
            {
                taken = 0;
                command = walk.Take(command);
            }
        }

        return walk.Length;
    }

    private static double PointsLength(string list)
    {
        var (length, first, last, count, i) = (0.0, (X: 0.0, Y: 0.0), (X: 0.0, Y: 0.0), 0, 0);
        var x = 0.0;
        while (i < list.Length)
        {
            var end = NumberEnd(list, i);
            if (end == i)
            {
                i++;
                continue;
            }

            var value = ParseOrInfinity(list.AsSpan(i, end - i));
            i = end;
            if (count++ % 2 == 0)
            {
                x = value;
                continue;
            }

            length += count == 2 ? 0 : Distance(last, (x, value));
            (first, last) = (count == 2 ? (x, value) : first, (x, value));
        }

        // A polygon closes itself.
        return length + Distance(last, first);
    }

    /// <summary>Where the number that begins here ends; here itself where none begins.</summary>
    private static int NumberEnd(string text, int from)
    {
        var reader = new NumberReader();
        if (reader.Take(text[from]) != Part.Beginning)
            return from;

        var end = from + 1;
        while (end < text.Length && reader.Take(text[end]) == Part.Continuation)
            end++;

        // An exponent with no digits is the start of a unit, as in "2em".
        var exponent = text.AsSpan(from, end - from).IndexOfAny('e', 'E');
        return exponent > 0 && !text.AsSpan(from + exponent).ContainsAnyInRange('0', '9') ? from + exponent : end;
    }

    // A number too large for a double is as long as it gets.
    private static double ParseOrInfinity(ReadOnlySpan<char> number) =>
        double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : double.PositiveInfinity;

    private static double Distance((double X, double Y) from, (double X, double Y) to) =>
        Math.Sqrt((to.X - from.X) * (to.X - from.X) + (to.Y - from.Y) * (to.Y - from.Y));

    /// <summary>Walks path data one segment at a time, in absolute coordinates.</summary>
    private sealed class PathWalk
    {
        private (double X, double Y) _at, _start, _control;

        // The family of the last segment, 'c' or 'q', whose control point the next one may mirror.
        private char _curve;

        public double[] Values { get; } = new double[7];

        public double Length { get; private set; }

        public void Close()
        {
            Length += Distance(_at, _start);
            (_at, _control, _curve) = (_start, _start, ' ');
        }

        /// <summary>Takes a segment from the values; answers the command that further values make.</summary>
        public char Take(char command)
        {
            var lower = char.ToLowerInvariant(command);
            var offset = lower == command ? _at : (0, 0);
            var before = _at;
            var mirrored = (X: 2 * _at.X - _control.X, Y: 2 * _at.Y - _control.Y);
            var (curve, control) = (' ', (X: 0.0, Y: 0.0));
            switch (lower)
            {
                case 'm':
                    (_at, _start, _control, _curve) = (Point(0, offset), Point(0, offset), Point(0, offset), ' ');
                    return lower == command ? 'l' : 'L';
                case 'l' or 'h' or 'v':
                    _at = lower == 'l' ? Point(0, offset)
                        : lower == 'h' ? (Values[0] + offset.X, _at.Y)
                        : (_at.X, Values[0] + offset.Y);
                    Length += Distance(before, _at);
                    break;
                case 'c' or 's':
                    var first = lower == 'c' ? Point(0, offset) : _curve == 'c' ? mirrored : before;
                    (curve, control) = ('c', Point(lower == 'c' ? 2 : 0, offset));
                    _at = Point(lower == 'c' ? 4 : 2, offset);
                    Length += Distance(before, first) + Distance(first, control) + Distance(control, _at);
                    break;
                case 'q' or 't':
                    (curve, control) = ('q', lower == 'q' ? Point(0, offset) : _curve == 'q' ? mirrored : before);
                    _at = Point(lower == 'q' ? 2 : 0, offset);
                    Length += Distance(before, control) + Distance(control, _at);
                    break;
                case 'a':
                    _at = Point(5, offset);
                    Length += ArcLength(Math.Abs(Values[0]), Math.Abs(Values[1]), Distance(before, _at));
                    break;
            }

            (_curve, _control) = (curve, curve == ' ' ? _at : control);
            return command;
        }

        private (double X, double Y) Point(int index, (double X, double Y) offset) =>
            (Values[index] + offset.X, Values[index + 1] + offset.Y);

        // An ellipse is no longer than the rectangle around it; radii that cannot span the chord grow until they do.
        private static double ArcLength(double rx, double ry, double chord)
        {
            if (rx == 0 || ry == 0)
                return chord;

            var growth = Math.Max(1, chord / 2 / Math.Min(rx, ry));
            return 4 * growth * (rx + ry);
        }
    }
}
