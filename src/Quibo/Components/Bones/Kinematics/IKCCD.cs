namespace KVIK;

/// <summary>Bends a chain by cyclic coordinate descent, so that its tail reaches the target.</summary>
public class IKCCD : IKProcessor
{
    private readonly IKSolverCCD mSolver = new();

    protected override IKSolver GetIKSolver() => mSolver;
}
