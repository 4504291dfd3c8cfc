namespace Quibo.Engine.Tweening;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A value on its way to another. It starts in the next frame, takes its start value when its delay is over, and dies
/// with the object that it animates. A killed tween never completes.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private readonly int _birthFrame = Time.FrameCount;
    private Action<float>? _apply;
    private Action? _started, _updated, _completed;
    private Ease _ease = Tweening.Ease.OutQuad;
    private LoopMode _loopMode;
    private int _loops = 1;
    private double _elapsed;
    private bool _isUnscaled, _isPaused, _survivesKillAll;
    private object? _id, _target;

    private Tween(float duration, Func<Action<float>> begin)
    {
        (_duration, _begin) = (duration, begin);
        All.Add(this);
    }

    private bool IsActive { get; set; } = true;

    private bool HasLostTarget => _target is IDestroyable { IsDestroyed: true } or Transform { Owner.IsDestroyed: true };

    /// <summary>Out-quad unless set.</summary>
    public Tween Ease(Ease ease) => With(ref _ease, ease);

    public Tween Delay(float seconds) => With(ref _elapsed, -seconds);

    /// <summary>Plays <paramref name="count"/> times in all; a yoyo's way back counts as one.</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart) => With(ref _loops, count).With(ref _loopMode, mode);

    public Tween Unscaled() => With(ref _isUnscaled, true);

    /// <summary>For what covers the screen, and would do so for ever if a scene's clean-up stopped it.</summary>
    public Tween SurviveKillAll() => With(ref _survivesKillAll, true);

    /// <summary>A name or object by which the tween can be killed, paused and resumed.</summary>
    public Tween Id(object id) => With(ref _id, id);

    /// <summary>The object, component or transform with which the tween dies. It also serves as an id.</summary>
    public Tween Target(object target) => With(ref _target, target);

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action callback) => With(ref _started, callback);

    public Tween OnUpdate(Action callback) => With(ref _updated, callback);

    public Tween OnComplete(Action callback) => With(ref _completed, callback);

    public void Kill() => IsActive = false;

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Step()
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive || _isPaused || _birthFrame == Time.FrameCount)
            return;

        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed < -Time.Tolerance)
            return;

        if (_apply is null)
        {
            _apply = _begin();
            Log.Guard(_started);
            if (!IsActive)
                return;
        }

        var isOver = _duration <= 0 || (_loops != Forever && _elapsed >= (double)_duration * _loops - Time.Tolerance);
        var loop = isOver ? _loops - 1 : (long)(_elapsed / _duration);
        var t = isOver ? 1 : (float)(_elapsed / _duration - loop);
        _apply(_ease.At(_loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - t : t));
        Log.Guard(_updated);

        if (isOver && IsActive)
        {
            Kill();
            Log.Guard(_completed);
        }
    }
}
