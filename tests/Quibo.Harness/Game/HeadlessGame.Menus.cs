using System.Globalization;

namespace Quibo.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>A level's button in the level selection. Its chapter must be in or near the view.</summary>
    public LevelItem LevelButton(int level) =>
        Shown("LevelPanel").GetAllBelow<LevelItem>()
            .Single(item => item.textLevel.Value == level.ToString(CultureInfo.InvariantCulture));
}
