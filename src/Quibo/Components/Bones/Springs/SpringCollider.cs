namespace Korvo;

/// <summary>A ball that the tips of spring bones stay out of.</summary>
[SettingsGroup]
public sealed class SpringCollider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>Its centre.</summary>
    public Transform? transform { get; set; }

    public void DrawDebug()
    {
        if (transform is not null)
            DrawBall(transform.Position, Radius, new Color(0, 1, 0));
    }

    internal static void DrawBall(Vector3 center, float radius, Color color)
    {
        DebugDraw.Sphere(center, radius, color.WithAlpha(0.4f));
        DebugDraw.WireSphere(center, radius, color);
    }
}
