namespace Quibo.Content;

/// <summary>The movements that the screens' clips are made of. Times are seconds into the clip.</summary>
internal static class Motions
{
    public const float PopTime = 0.35f;

    extension(AnimationClip clip)
    {
        /// <summary>Springs up from nothing.</summary>
        public AnimationClip Pop(string path, float at, float size = 1) =>
            clip.Animate(path, Channel.Scale, (at, 0), (at + PopTime, size, Ease.OutBack));

        /// <summary>Fades in while it grows to its size, with a bounce.</summary>
        public AnimationClip PopIn(string path, float start, float length = PopTime) =>
            clip.Animate(path, Channel.Scale, (start, 0.6f), (start + length, 1, Ease.OutBack)).FadeIn(path, start, length / 3);

        public AnimationClip FadeIn(string path, float at, float duration = 0.15f) =>
            clip.Animate(path, Channel.Alpha, (at, 0), (at + duration, 1));

        /// <summary>Is absent until its time, then springs up to the height <paramref name="y"/>.</summary>
        public AnimationClip Rise(string path, float at, float y) =>
            clip.ShowFrom(path, at).FadeIn(path, at).Animate(path, Channel.Y, (at, y - 70), (at + PopTime, y, Ease.OutBack));

        public AnimationClip ShowFrom(string path, float at) => clip.Animate(path, Channel.Active, (0, 0), (at, 1));

        /// <summary>Rocks from side to side about upright, <paramref name="swings"/> times.</summary>
        public AnimationClip Wiggle(string path, float at, float degrees, int swings, float each = 0.09f) =>
            clip.Animate(path, Channel.Angle, [.. Enumerable.Range(0, swings + 2).Select(i =>
                new Keyframe(at + i * each, i == 0 || i > swings ? 0 : i % 2 == 0 ? -degrees : degrees))]);

        /// <summary>Goes from one value to another and back over the whole clip.</summary>
        public AnimationClip Sway(string path, Channel channel, float rest, float peak) =>
            clip.Animate(path, channel, (0, rest), (clip.Length / 2, peak), (clip.Length, rest));
    }

    /// <summary>Springs up whenever it is shown.</summary>
    public static SceneObject PoppingUp(this SceneObject node) =>
        node.Playing(new AnimationClip("PopUp", PopTime).Animate("", Channel.Scale, (0, 0.4f), (PopTime, 1, Ease.OutBack)));
}
