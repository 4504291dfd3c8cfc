namespace Quibo.Engine.Ui;

/// <summary>The speed that scrolled content takes from a finger, and loses again once it is let go.</summary>
internal sealed class Fling
{
    /// <summary>The rate, per second, at which free content slows down.</summary>
    public const float Friction = 2.4f;

    /// <summary>The rate, per second, at which the speed follows the finger's.</summary>
    private const float Smoothing = 18;

    private const float TopSpeed = 9000;
    private const float RestSpeed = 12;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsSpent => Velocity.Length() < RestSpeed;

    /// <summary>To be told each frame's step while the content is held, also when there was none.</summary>
    public void Follow(Vector2 step, float seconds)
    {
        if (seconds <= 0)
            return;

        var latest = Vector2.Clamp(step / seconds, new(-TopSpeed), new(TopSpeed));
        Velocity = Vector2.Lerp(latest, Velocity, MathF.Exp(-Smoothing * seconds));
    }

    /// <summary>Slows down, and answers the way covered meanwhile, which does not depend on the frame rate.</summary>
    public Vector2 Coast(float seconds, float friction = Friction)
    {
        var kept = MathF.Exp(-friction * seconds);
        var way = Velocity * (1 - kept) / friction;
        Velocity = IsSpent ? Vector2.Zero : Velocity * kept;
        return way;
    }
}
