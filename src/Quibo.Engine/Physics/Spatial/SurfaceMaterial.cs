namespace Quibo.Engine.Physics;

/// <summary>How the values of two surfaces become one. Where the two ask for different ways, the later one here holds.</summary>
public enum Combine
{
    Average,
    Minimum,
    Maximum,
}

/// <summary>How a collider grips and bounces.</summary>
public sealed record SurfaceMaterial(float StaticFriction = 0.6f, float DynamicFriction = 0.6f, float Bounciness = 0)
{
    internal static readonly SurfaceMaterial Plain = new();

    public Combine FrictionCombine { get; init; }

    public Combine BounceCombine { get; init; }

    internal float FrictionOn(SurfaceMaterial other, bool isSliding) => isSliding
        ? Mix(DynamicFriction, other.DynamicFriction, FrictionCombine, other.FrictionCombine)
        : Mix(StaticFriction, other.StaticFriction, FrictionCombine, other.FrictionCombine);

    internal float BounceOn(SurfaceMaterial other) => Mix(Bounciness, other.Bounciness, BounceCombine, other.BounceCombine);

    private static float Mix(float a, float b, Combine wayOfA, Combine wayOfB) => (wayOfA > wayOfB ? wayOfA : wayOfB) switch
    {
        Combine.Minimum => Math.Min(a, b),
        Combine.Maximum => Math.Max(a, b),
        _ => (a + b) / 2,
    };
}
