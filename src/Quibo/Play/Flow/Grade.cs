namespace Quibo.Play;

/// <summary>The two ends of the grades; those between them count stars.</summary>
public static class Grade
{
    public const int Fail = 0;
    public const int Crown = 4;
}
