/*
 * Pairs each clip name with the method that renders it, and writes the results as WAV files. The
 * table holds methods, not waves, so nothing is rendered until Run calls them. A key is also the
 * file name, so renaming one writes a new file and leaves the old one in place.
 */
namespace Quibo.Baker;

/// <summary>Renders the effects and the music into data/audio.</summary>
public static class SoundBaker
{
    /// <summary>How each clip is made, by the name that the sound table gives it.</summary>
    public static IReadOnlyDictionary<string, Func<Wave>> Clips { get; } = new Dictionary<string, Func<Wave>>
    {
        ["bg"] = Theme.Render,
        ["button"] = MenuSounds.Button,
        ["titleIn"] = MenuSounds.TitleIn,
        ["unlockStage"] = MenuSounds.UnlockStage,
        ["finishButton"] = MenuSounds.FinishButton,
        ["openGift"] = MenuSounds.OpenGift,
        ["spinWheel"] = MenuSounds.SpinWheel,
        ["getCoins"] = MenuSounds.GetCoins,
        ["challengeUIIn"] = MenuSounds.ChallengeIn,
        ["challengeIntro"] = MenuSounds.ChallengeIntro,
        ["measure"] = LevelSounds.Measure,
        ["cut"] = LevelSounds.Cut,
        ["scan"] = LevelSounds.Scan,
        ["scanEnd"] = LevelSounds.ScanEnd,
        ["win"] = LevelSounds.Win,
        ["starIn"] = LevelSounds.StarIn,
        ["applause"] = LevelSounds.Applause,
        ["lose"] = LevelSounds.Lose,
        ["pieceWrong"] = LevelSounds.PieceWrong,
    };

    public static void Run(Workspace workspace)
    {
        // Rendering and encoding happen inside the function given to the batch; only the finished
        // bytes reach this loop, which overwrites any earlier file.
        foreach (var (name, bytes) in Batch.Run([.. Clips], clip => (clip.Key, clip.Value().Encode())))
            workspace.WriteData($"audio/{name}.wav", bytes);
        Console.WriteLine($"Rendered {Clips.Count} clips.");
    }
}
