namespace Quibo.Play.Geometry;

/// <summary>A cut as a frame of reference, in double precision: how far along it and how far beside it a point lies.</summary>
internal readonly struct CutLine
{
    private readonly double _startX, _startY, _runX, _runY;

    public CutLine(Pair2f cut)
    {
        (_startX, _startY) = (cut.A.GetX(), cut.A.GetY());
        (_runX, _runY) = (cut.B.GetX() - _startX, cut.B.GetY() - _startY);
        Length = Math.Sqrt(_runX * _runX + _runY * _runY);
    }

    public double Length { get; }

    /// <summary>World units from the cut's start.</summary>
    public double Along(Vector2 point) => ((point.X - _startX) * _runX + (point.Y - _startY) * _runY) / Length;

    /// <summary>Positive on the left. Not divided by the length, so that a point on the line gives exactly zero.</summary>
    public double Offset(Vector2 point) => _runX * (point.Y - _startY) - _runY * (point.X - _startX);
}
