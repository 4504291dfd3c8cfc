namespace Quibo.Services;

/// <summary>The film on a house card: which levels it may show, and the sound of its cuts.</summary>
public sealed class Showreel : Component
{
    /// <summary>These have free hints, so there is nothing to give away.</summary>
    private const int FirstLevels = 5;

    /// <summary>Levels halved by one cut, shuffled. None is still to come, as the film shows its solution.</summary>
    public static LevelCutTemplate[] PickLevels()
    {
        var won = LevelCutTemplate.Lis().Take(Math.Max(FirstLevels, GameData.GetMaxPlayableLevel() - 1))
            .Where(level => level is { TotalCutCount: 1, TargetNumberOfPieces: 2 })
            .ToArray();
        App.Host.Random.Shuffle(won);
        return won;
    }

    public void PlayCut() => Common.PlaySoundEffect("SFX:cut");
}
