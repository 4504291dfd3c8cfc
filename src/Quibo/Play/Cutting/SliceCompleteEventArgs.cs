namespace Quibo.Play;

public delegate void SliceCompleteHandle(object sender, SliceCompleteEventArgs args);

/// <summary>How a level stands after a cut.</summary>
public sealed class SliceCompleteEventArgs(int sliceCountLeft, int pieces) : EventArgs
{
    public int SliceCountLeft => sliceCountLeft;

    public int Pieces => pieces;
}
