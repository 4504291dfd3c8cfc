/*
 * Tests the rules that a hint must obey and the solver that finds hints, on small shapes whose
 * answers can be worked out by hand. HintRules gets a single line at a time; what HintSolver
 * returns is judged by slicing the shape and comparing areas, or by the line's angle.
 */
using Quibo.Baker;
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Baker;

public class HintTests
{
    /// <summary>A U whose gap reaches down to y = 0.02; the line y = 0 halves it.</summary>
    private static Polygon Fork() => Ring(-2, -1, -2, 1.98f, -1, 1.98f, -1, 0.02f, 1, 0.02f, 1, 1.98f, 2, 1.98f, 2, -1);

    /// <summary>
    /// Just the start of the message is compared, as far as the expected text goes. In the last
    /// case y = 0 cuts fairly, but moved up by more than 0.02 it enters the gap and gives 3 pieces.
    /// </summary>
    [Theory]
    [InlineData("0,3", "0,-2", null)]
    [InlineData("-3,1", "3,1", "gives 3 pieces instead of 2")]
    [InlineData("0.1,3", "0.1,-2", "gives unequal shares")]
    [InlineData("0,3", "0,-1", "does not reach beyond")]
    [InlineData("0,3", "0,-6", "ends outside the play field")]
    [InlineData("-3,0", "3,0", "gives another number of pieces when moved")]
    public void The_rules_name_a_hints_fault(string from, string to, string? fault) =>
        Assert.Equal(fault, HintRules.FaultOf(Fork(), [new(from, to)], pieces: 2)?[..(fault?.Length ?? 0)]);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Solves_a_lopsided_shape_in_two_ways(int pieces)
    {
        var shape = Ring(-3, -2, -2, 3, 1, 4, 4, -1, 2, -3).With(Box(1, -1, 2, 0));
        var hint = HintSolver.Solve([shape], pieces, wishedAngle: 30);
        var another = HintSolver.Solve([shape], pieces, wishedAngle: 30, unlike: hint);

        Assert.NotEqual(hint, another);
        Assert.All([hint, another], lines => Assert.All(
            LinearSlicer.SliceAll(shape, lines!.Select(line => line.ToCut())),
            piece => Assert.Equal(1.0 / pieces, piece.GetArea() / shape.GetArea(), 0.003)));
    }

    [Fact]
    public void A_shared_hint_runs_through_the_middle_of_both_pictures()
    {
        // A line that halves a square passes through its centre. The centres are (-1, -1) and (1,
        // 1), so the shared line is the diagonal, although an angle of 0 is wished for.
        var line = Assert.Single(HintSolver.Solve([Box(-3, -3, 1, 1), Box(-1, -1, 3, 3)], pieces: 2, wishedAngle: 0)!);
        Assert.InRange(line.AngleTo(Vector2.Normalize(Vector2.One)), 0, 1);
    }
}
