/*
 * Turns a bone that carries a rotation limit and checks where the limit stops it. Placed gives the
 * bone its rest rotation before it enters the scene, and Turn then sets a rotation relative to
 * that rest and applies the limit at once. The hinge test leaves the applying to the game's steps
 * instead. Expected results are written as Rest times the allowed turn and compared by the angle
 * between the two.
 */
using KVIK;
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class RotationLimitTests : IDisposable
{
    /// <summary>
    /// Slanted about all three axes, so a limit that confuses world axes with the bone's own, or
    /// ignores the rest rotation, gives a wrong angle.
    /// </summary>
    private static readonly Quaternion Rest = Maths.Euler(new(20, 70, -10));

    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    // The default polygon's corners are (±√½, ±½, ½): its sides are 54.7° out along x and 45° along y.
    [Theory]
    [InlineData("cone", 0, 30, 30)]
    [InlineData("cone", 130, 100, 45)]
    [InlineData("polygon", 0, 50, 50)]
    [InlineData("polygon", 0, 80, 54.7)]
    [InlineData("polygon", 270, 80, 45)]
    [InlineData("round polygon", 45, 80, 45)]
    [InlineData("round polygon", 160, 80, 45)]
    [InlineData("spline", 90, 80, 10)]
    [InlineData("spline", 270, 80, 30)]
    public void A_swing_stops_at_the_border_in_its_own_direction(string kind, float heading, float swing, float expected)
    {
        // A corner at distance 1 from the axis, at depth 1, is 45° out. Straight sides would come
        // as near as 35.3° halfway between two corners; the smoothing is what brings the border to
        // 45° there too.
        RotationLimitPolygonal.LimitPoint Corner(float x, float y) => new() { point = new(x, y, 1) };
        var limit = Placed<RotationLimit>(kind switch
        {
            "cone" => new RotationLimitAngle(),
            "polygon" => new RotationLimitPolygonal(),
            "spline" => new RotationLimitSpline { spline = [(0, 10), (180, 30), (360, 10)] },
            _ => new RotationLimitPolygonal
            {
                points = [Corner(1, 0), Corner(0, 1), Corner(-1, 0), Corner(0, -1)],
                smoothIterations = 9,
            },
        });
        // Swinging about this axis tips z towards +x at heading 0 and towards +y at heading 90.
        // The spline's angle starts at +y, so heading 90 reads its value at 0, which is 10, and
        // heading 270 its value at 180, which is 30.
        var hinge = Rotations.About(Vector3.UnitZ, heading).Turn(Vector3.UnitY);

        // Apply must answer true exactly when it had to change the rotation.
        Assert.Equal(swing != expected, Turn(limit, Rotations.About(hinge, swing)));
        Assert.Equal(0, Rotations.Angle(Rest * Rotations.About(hinge, expected), limit.Transform.Rotation), 0.5);
    }

    /// <summary>
    /// A twist beyond the limit keeps its sign: −170 becomes −20. With a swing limit of 0 the twist
    /// goes as well, even though 180 would allow it.
    /// </summary>
    [Theory]
    [InlineData(45, 180, 170, 170)]
    [InlineData(45, 20, -170, -20)]
    [InlineData(45, 0, 180, 0)]
    [InlineData(0, 180, 60, 0)]
    public void Twist_is_limited_apart_from_swing(float swingLimit, float twistLimit, float twist, float expected)
    {
        var limit = Placed(new RotationLimitAngle { limit = swingLimit, twistLimit = twistLimit });
        Turn(limit, Maths.Euler(new(0, 30, twist)));

        var allowed = Maths.Euler(new(0, Math.Min(30, swingLimit), expected));
        Assert.Equal(0, Rotations.Angle(Rest * allowed, limit.Transform.Rotation), 0.1);
    }

    [Theory]
    [InlineData(10, 90)]
    [InlineData(-10, -45)]
    public void A_hinge_turned_on_and_on_stays_on_its_axis_and_at_its_stop(float step, float stop)
    {
        var hinge = Placed(new RotationLimitHinge());
        // Adds up to a full turn of 360° in all. The hinge has to stay at its stop rather than
        // come round to the other one, and the 5° about x must be taken out every frame.
        for (var frame = 0; frame < 36; frame++)
        {
            hinge.Transform.LocalRotation *= Maths.Euler(new(5, 0, step));
            _game.Step();
        }

        Assert.Equal(0, Rotations.Angle(Rest * Maths.Euler(new(0, 0, stop)), hinge.Transform.Rotation), 0.1);
    }

    [Fact]
    public void Bad_settings_do_no_harm()
    {
        var polygon = Placed(new RotationLimitPolygonal());
        polygon.ResetToDefault();
        polygon.SetLimitPoints([new(), new()]);
        // Two points cannot enclose an area, yet four valid cones must remain.
        Assert.Equal(4, polygon.reachCones.Count(cone => cone.isValid));

        var axisless = Placed(new RotationLimitAngle { axis = default, twistLimit = 10 });
        Turn(axisless, Maths.Euler(new(80, 0, 0)));
        _game.Step(3);
        // One Apply and three steps, but a single message. The bone also keeps its 80°, so without
        // an axis nothing is limited.
        Assert.Equal(["Axis is Vector3.zero."], _game.Errors);
        Assert.Equal(80, Rotations.Angle(Rest, axisless.Transform.Rotation), 0.1);
    }

    private static T Placed<T>(T limit)
        where T : RotationLimit
    {
        var bone = Node("bone", default, limit);
        // Set before Place, so that the limit starts with this rotation as its rest.
        bone.Transform.LocalRotation = Rest;
        bone.Place();
        return limit;
    }

    private static bool Turn(RotationLimit limit, Quaternion fromRest)
    {
        limit.Transform.LocalRotation = Rest * fromRest;
        return limit.Apply();
    }
}
