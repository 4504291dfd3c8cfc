/*
 * Counts the segments of path data and the numbers of a list without working out their values.
 * PathSteps and Numbers each feed a fresh NumberReader every character in order, since what a
 * character means depends on those before it, and count the beginnings it reports. PathSteps
 * settles a command's count when the next letter or the end of the data arrives.
 */
namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    /// <summary>The segments of path data: a command's numbers make one segment for each set of them that it takes.</summary>
    private static long PathSteps(string data)
    {
        // With -1, numbers ahead of the first command make no steps.
        var (steps, numbersTaken, numbers) = (0L, -1, 0L);
        var reader = new NumberReader();
        foreach (var c in data)
        {
            var part = reader.Take(c);
            if (part == Part.Beginning)
            {
                numbers++;
            }
            else if (part == Part.Other && char.IsAsciiLetter(c))
            {
                steps += StepsOf(numbersTaken, numbers);
                (numbersTaken, numbers) = (NumbersTakenBy(c), 0);
            }
        }

        // No letter follows the last command, so it is settled here: "M0 0L10 0 20 0Z" gives 1 + 2
        // + 1 = 4.
        return steps + StepsOf(numbersTaken, numbers);
    }

    private static long Numbers(string list)
    {
        var (numbers, reader) = (0L, new NumberReader());
        foreach (var c in list)
            numbers += reader.Take(c) == Part.Beginning ? 1 : 0;
        return numbers;
    }

    // Closing takes none; an unknown letter takes -1 and makes nothing.
    private static int NumbersTakenBy(char command) => char.ToLowerInvariant(command) switch
    {
        'z' => 0,
        'h' or 'v' => 1,
        'm' or 'l' or 't' => 2,
        's' or 'q' => 4,
        'c' => 6,
        'a' => 7,
        _ => -1,
    };

    /// <summary>
    /// Rounds up, and a drawing command counts at least once: 7 numbers for a curve that takes 6
    /// make 2 steps.
    /// </summary>
    private static long StepsOf(int numbersTaken, long numbers) => numbersTaken switch
    {
        < 0 => 0,
        0 => 1,
        _ => Math.Max(1, (numbers + numbersTaken - 1) / numbersTaken),
    };

    private enum Part
    {
        Beginning,
        Continuation,
        Other,
    }

    /// <summary>Follows numbers run together as SVG allows, as in "1-2.5.5e-3".</summary>
    private struct NumberReader
    {
        /// <summary>
        /// The point and exponent flags are cleared when a number begins; _afterExponent lasts for
        /// one character only.
        /// </summary>
        private bool _inNumber, _hasPoint, _hasExponent, _afterExponent;

        /// <summary>Takes in one more character, and answers what part of a number it is.</summary>
        public Part Take(char c)
        {
            var (wasInNumber, wasAfterExponent) = (_inNumber, _afterExponent);
            _afterExponent = false;
            switch (c)
            {
                case >= '0' and <= '9':
                    return Go(begins: !wasInNumber);
                case '.':
                    // A second point, or one in an exponent, starts a new number, so "2.5.5" is
                    // 2.5 and .5. The flag is set after Go, which would clear it.
                    var part = Go(begins: !wasInNumber || _hasPoint || _hasExponent);
                    _hasPoint = true;
                    return part;
                case '+' or '-':
                    // A sign belongs to the number only right after its exponent letter: "1-2" is
                    // two numbers, "5e-3" one.
                    return Go(begins: !wasAfterExponent);
                case 'e' or 'E' when wasInNumber && !_hasExponent:
                    _hasExponent = _afterExponent = true;
                    return Part.Continuation;
                default:
                    _inNumber = false;
                    return Part.Other;
            }
        }

        private Part Go(bool begins)
        {
            if (begins)
                (_hasPoint, _hasExponent) = (false, false);
            _inNumber = true;
            return begins ? Part.Beginning : Part.Continuation;
        }
    }
}
