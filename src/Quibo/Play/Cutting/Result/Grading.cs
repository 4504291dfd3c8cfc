namespace Quibo.Play;

/// <summary>From the areas of the pieces to their shares in whole percent, and from the shares to a grade.</summary>
public static class Grading
{
    private const int Whole = 100;

    /// <summary>Halves round to the even neighbour. Above 100 in all, the share rounded up the most loses a point.</summary>
    public static List<int> Shares(IEnumerable<float> areas, float wholeArea)
    {
        var exact = areas.Select(area => area / wholeArea * Whole).ToList();
        var shares = exact.ConvertAll(share => (int)MathF.Round(share));
        if (shares.Sum() > Whole)
            shares[Enumerable.Range(0, shares.Count).MaxBy(i => shares[i] - exact[i])]--;
        return shares;
    }

    /// <summary>The best grade whose threshold the spread of the shares keeps. A hint makes a crown of three stars.</summary>
    public static int GradeOf(List<int> shares, int targetPieces, bool withHint)
    {
        if (shares.Count == 0 || shares.Count != targetPieces)
            return Grade.Fail;

        var spread = (shares.Max() - shares.Min()) / (float)Whole;
        var grade = Grade.Crown;
        while (grade > Grade.Fail && !(spread <= RemarkTemplateCommon.InForce(grade)?.Difference))
            grade--;
        return grade == Grade.ThreeStars && withHint ? Grade.Crown : grade;
    }

    /// <summary>A piece's label. A crown shows equal shares wherever whole numbers allow them.</summary>
    public static string Label(int share, int grade, int targetPieces) =>
        $"{(grade == Grade.Crown && Whole % targetPieces == 0 ? Whole / targetPieces : share)}%";
}
