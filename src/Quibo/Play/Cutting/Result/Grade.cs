namespace Quibo.Play;

/// <summary>What a play earns. Between the fail and the crown, a grade is its number of stars.</summary>
public static class Grade
{
    public const int Fail = 0;
    public const int ThreeStars = 3;
    public const int Crown = 4;
}
