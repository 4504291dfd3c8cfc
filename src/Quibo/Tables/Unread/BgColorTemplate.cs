namespace Quibo.Tables;

/// <summary>Two background colours, each as red, green and blue from 0 to 255.</summary>
public sealed class BgColorTemplate : KeyedTable<BgColorTemplate>
{
    public int R1 { get; init; }

    public int G1 { get; init; }

    public int B1 { get; init; }

    public int R2 { get; init; }

    public int G2 { get; init; }

    public int B2 { get; init; }
}
