namespace Quibo.Harness;

internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int cases) => random.Next(cases) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        /// <summary>A point no farther from the origin than <paramref name="reach"/> along either axis.</summary>
        public Vector2 Within(Vector2 reach) => new Vector2(2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1) * reach;
    }
}
