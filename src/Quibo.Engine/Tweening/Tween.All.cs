/*
 * Holds the tweens in one list, which the constructor fills and StepAll walks. The factories turn
 * a getter and a setter into a begin function; Step calls it once, when the delay is over, and
 * applies its result in each frame from then on. Killing only marks a tween, and marked ones leave
 * the list after the walk, so callbacks may start or kill tweens meanwhile.
 */
namespace Quibo.Engine.Tweening;

public sealed partial class Tween
{
    private static readonly List<Tween> All = [];

    /// <summary>Tweens anything that can be read, written and interpolated.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        new(duration, () =>
        {
            var start = get();
            // Back eases take progress outside 0 to 1: under OutBack a tween from 0 to 100 peaks
            // near 110, which shows only if lerp does not clamp.
            return progress => set(lerp(start, end, progress));
        });

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Counts in whole numbers.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set) =>
        Value(from, to, duration, value => set((int)MathF.Round(value)));

    /// <summary>A wait that can be killed like any other tween.</summary>
    public static Tween After(float seconds, Action callback) => new Tween(seconds, () => _ => { }).OnComplete(callback);

    public static void Kill(object idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Kill());

    public static void KillAll() => All.FindAll(tween => !tween._survivesKillAll).ForEach(tween => tween.Kill());

    public static void Pause(object idOrTarget) => Matching(idOrTarget).ForEach(tween => tween._isPaused = true);

    public static void Resume(object idOrTarget) => Matching(idOrTarget).ForEach(tween => tween._isPaused = false);

    internal static void StepAll()
    {
        // The count is read anew because callbacks may add tweens; those are reached in this same
        // pass, but their birth frame makes Step return.
        for (var i = 0; i < All.Count; i++)
        {
            try
            {
                All[i].Step();
            }
            catch (Exception fault)
            {
                All[i].Kill();
                Log.Fault(fault);
            }
        }

        All.RemoveAll(static tween => !tween.IsActive);
    }

    private static List<Tween> Matching(object key) => All.FindAll(tween => key.Equals(tween._id) || key.Equals(tween._target));
}
