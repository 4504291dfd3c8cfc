namespace Quibo.Harness;

/// <summary>One finger's way from its press to its lift, which goes on beside whatever other fingers do.</summary>
/// <param name="Frames">With 0, it all happens between two frames.</param>
/// <param name="Delay">Frames before the press.</param>
internal sealed record Gesture(int Finger, Vector2 From, Vector2 To, int Frames, int Delay, bool IsCancelled)
{
    private int _age = -Delay;

    public bool IsOver => _age > Frames;

    /// <summary>Queues what the finger does before the next frame.</summary>
    public void Advance(HeadlessGame game)
    {
        if (_age == 0)
            game.Press(From, Finger);
        else if (_age > 0 && From != To)
            game.Move(Vector2.Lerp(From, To, (float)_age / Frames), Finger);

        if (_age == Frames && IsCancelled)
            game.Cancel(Finger);
        else if (_age == Frames)
            game.Release(To, Finger);
        _age++;
    }
}
