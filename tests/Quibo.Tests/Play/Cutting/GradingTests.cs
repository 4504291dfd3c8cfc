/*
 * Checks how areas become whole shares, shares become a grade, and a grade decides the label.
 */
namespace Quibo.Tests.Play.Cutting;

public class GradingTests
{
    /// <summary>
    /// Plain rounding of the second row gives 34, 34 and 33, which is 101, so one share loses a
    /// point. The third row adds up to 99 and is left so.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50.5f, 49.5f }, new[] { 50, 50 })]
    [InlineData(new[] { 33.7f, 33.6f, 32.7f }, new[] { 34, 33, 33 })]
    [InlineData(new[] { 33.4f, 33.3f, 33.3f }, new[] { 33, 33, 33 })]
    public void Shares_are_whole_and_at_most_a_hundred(float[] areas, int[] shares) =>
        Assert.Equal(shares, Grading.Shares(areas, 100));

    [Theory]
    [InlineData("a", false, new[] { 4, 3, 2, 1, 0, 0, 0 })]
    [InlineData("a", true, new[] { 4, 4, 2, 1, 0, 0, 0 })]
    [InlineData("e", false, new[] { 4, 3, 2, 2, 1, 1, 0 })]
    public void Each_point_off_a_half_costs_by_the_groups_table(string group, bool withHint, int[] grades)
    {
        using var game = HeadlessGame.Empty();
        GameData.SetAbType(group);
        // The position in grades is the distance from a half: index 2 stands for 52 to 48.
        var pointsOff = Enumerable.Range(0, grades.Length);
        Assert.Equal(grades, pointsOff.Select(off => Grading.GradeOf([50 + off, 50 - off], 2, withHint)));
        Assert.Equal(Grade.Fail, Grading.GradeOf([33, 33, 33], targetPieces: 2, withHint));
    }

    /// <summary>
    /// A crown turns 49 of two pieces into 50%, but 34 of three stays, as a hundred does not divide
    /// evenly by three. Without the crown 49 is shown as it is.
    /// </summary>
    [Theory]
    [InlineData(49, Grade.Crown, 2, "50%")]
    [InlineData(24, Grade.Crown, 4, "25%")]
    [InlineData(34, Grade.Crown, 3, "34%")]
    [InlineData(49, 3, 2, "49%")]
    public void A_crown_shows_equal_shares(int share, int grade, int pieces, string label) =>
        Assert.Equal(label, Grading.Label(share, grade, pieces));
}
