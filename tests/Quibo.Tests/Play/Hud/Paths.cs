namespace Quibo.Tests.Play;

/// <summary>Where the in-level screen keeps what a player presses and reads.</summary>
internal static class Paths
{
    public const string Title = "GamePlayMainUI/Top/Text_LevelId";
    public const string Back = "GamePlayMainUI/Top/BtnBack";
    public const string Help = "GamePlayMainUI/Top/ButtonHelp";
    public const string Consent = "GamePlayMainUI/Top/GDPR";
    public const string HintCount = Help + "/FreeHintNumber";
    public const string Undo = "GamePlayMainUI/TopLeft/ButtonRevert";
    public const string Cuts = "GamePlayMainUI/TopLeft/CutRoot/GridCut";
    public const string Pieces = "GamePlayMainUI/TopLeft/PieceRoot/GridPiece";
    public const string FailReason = "GamePlayMainUI/TopLeft/Text_FailReason";
    public const string HintPanel = "GamePlayMainUI/hintPlay";
    public const string Bottom = "GamePlayMainUI/Bottom";
    public const string Replay = Bottom + "/BtnReset";
    public const string Next = Bottom + "/BtnNextLevel";
    public const string CrownFree = Bottom + "/BtnCrownFree";
    public const string CrownVideo = Bottom + "/BtnCrownVideo";
    public const string GiftBar = Bottom + "/GiftBar";
    public const string Gift = "GamePlayMainUI/Gift";
    public const string GiftHint = Gift + "/GiftBar/Gift/Box/hint";
    public const string Collect = Gift + "/GiftBar/Gift/collectButton";

    extension(HeadlessGame game)
    {
        /// <summary>The tracker's codes for the starts and ends of plays, as in "start 1, end 4".</summary>
        public string Plays() => string.Join(", ", game.Tracked
            .Where(each => each.Action is "levelStart" or "levelEnd")
            .Select(each => $"{(each.Action == "levelStart" ? "start" : "end")} {each.Values[0]}"));

        /// <summary>The looks of a row's icons, as in "Normal Use".</summary>
        public string Icons(string row) => string.Join(' ', game.Shown(row).Children
            .Where(icon => icon.IsActive)
            .Select(icon => icon.Children.Last(look => look.IsActive).Name));

        /// <summary>Asserts that something comes this long after <paramref name="since"/>, or up to three frames later.</summary>
        public void Expect(double since, double after, Func<bool> condition)
        {
            game.AdvanceUntil(condition);
            Assert.InRange(Time.Now - since, after - 0.001, after + 3.0 / App.TargetFrameRate);
        }
    }
}
