namespace Quibo.Play;

/// <summary>Keeps the pictures likely to be played next rasterised, so that their start costs no frame.</summary>
public sealed class PicturePreloader : Component
{
    private string? _level;
    private Sprite[] _upcoming = [];

    protected override void OnFrame()
    {
        if (_level != GameManager.CurrentLevel)
        {
            _level = GameManager.CurrentLevel;
            int[] likely = [GameData.GetMaxPlayableLevel(), GameManager.LevelNumber + 1];
            _upcoming = [.. likely.Select(PictureOf).OfType<Sprite>()];
        }

        // A picture that is neither drawn nor asked for is soon released.
        foreach (var picture in _upcoming)
            picture.Prepare();
    }

    private static Sprite? PictureOf(int level) => Levels.RowInPlay(Levels.KeyOf(level)) is { } row
        ? Resources.Load<Sprite>(CutController.PictureFolder + row.SpritePath)
        : null;
}
