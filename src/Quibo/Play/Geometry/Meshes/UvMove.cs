namespace Quibo.Play.Geometry;

/// <summary>Times the scan on its object's material, and destroys the object when the scan is over.</summary>
public sealed class UvMove : Component
{
    private const float _totalTime = 1.15f;

    private float _runningTime;
    private MeshRenderer? _meshRenderer;

    public void SetRunningTime(float runningTime) => _runningTime = runningTime;

    protected override void OnFirstFrame()
    {
        _meshRenderer = Owner.Get<MeshRenderer>();
        ShowTime();
    }

    protected override void OnFrame()
    {
        _runningTime += Time.Delta;
        if (_runningTime >= _totalTime)
            Owner.Destroy();
        else
            ShowTime();
    }

    private void ShowTime() => _meshRenderer?.Material?.SetFloat("_runningTime", _runningTime);
}
