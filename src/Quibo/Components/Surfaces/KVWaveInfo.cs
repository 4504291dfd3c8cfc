namespace Quibo.Components;

/// <summary>One circular wave of a <see cref="KVFluidWave"/>, whose settings of the same names say what these mean.</summary>
public sealed class KVWaveInfo
{
    /// <summary>Seconds since it began.</summary>
    public float Time { get; set; }

    public float MoveSpeed { get; set; }

    public float MaxRange { get; set; }

    public float Frequency { get; set; }

    public float Duration { get; set; }

    public float Damping { get; set; }

    public float DestoryDamping { get; set; }

    public float DestoryDelay { get; set; }

    /// <summary>Its source, as local x and z.</summary>
    public Vector2 Position { get; set; }

    internal bool IsOver => Duration >= 0 && Time > Duration && Time - Duration >= DestoryDelay;

    /// <summary>How far it lifts the surface at a point now.</summary>
    internal float CalcWaveDepth(Vector2 point)
    {
        var distance = Vector2.Distance(point, Position);
        var sincePassed = distance == 0 ? Time : Math.Max(Time - distance / MoveSpeed, 0);
        var faded = Duration >= 0 && sincePassed > Duration ? (sincePassed - Duration) * DestoryDamping : 0;
        return Math.Max(0, MaxRange - faded - distance * Damping) * MathF.Sin(sincePassed * Frequency);
    }
}
