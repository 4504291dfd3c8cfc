/*
 * Builds the title's lower controls and binds each to a LoginPanel method. A layout spaces the
 * small buttons in a row, and the settings button shares its group with two hidden bubbles, so
 * they open above it. Music, effects, vibration and privacy buttons come from helpers that build a
 * new object at each call, because the same control can stand both in the row and in a bubble.
 * Such copies have equal names and handlers and differ only in their parent.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

// The row of small buttons, the two settings bubbles that open above it, and the developer menu.
internal static partial class TitleScreen
{
    private const float SmallWidth = 92, SmallHeight = 88;
    /// <summary>
    /// The bubbles are twice this wide, which puts the tail in their middle; a wider one would
    /// extend further to the right.
    /// </summary>
    private const float BubbleTailFromLeft = 66;

    /// <summary>
    /// The order of the children is their order in the row. The title's entrance clip addresses
    /// them by name below Center/Layout.
    /// </summary>
    private static SceneObject SmallButtons(LoginPanel panel) =>
        Group("Layout",
                Group("SettingRoot",
                    SmallButton("BtnSetting", "gear").OnClick(panel.OnClickSetttingButton),
                    SettingsA(panel),
                    SettingsB(panel)),
                MusicButton(panel),
                EffectsButton(panel),
                SmallButton("BtnStore", "shop").OnClick(panel.OnClickShop).Hidden(),
                SmallButton("BtnSkin", "skin").OnClick(panel.OnClickSkin).Hidden(),
                SmallButton("BtnRank", "rank").OnClick(panel.OnClickRank),
                SmallButton("BtnShare", "share").OnClick(panel.OnClickShare),
                PrivacyButton(panel).Hidden())
            .Sized(672, SmallHeight)
            .With(new RowLayout { Pitch = 122 });

    // Most devices have no vibration to switch, so this bubble also tells what the game is.
    private static SceneObject SettingsA(LoginPanel panel) =>
        Bubble("SettingBgA", 2 * BubbleTailFromLeft, 166,
            Picture("Icons/orange").Resized(0.42f).At(0, 32),
            Label("Name", Style.Title.Sized(28), "Quibo").At(0, -24),
            Label("Version", Style.Caption.Sized(20), "v" + Game.Version, 112).At(0, -53),
            ImpactButton(panel).At(0, 30));

    /// <summary>
    /// The height is settled when the bubble is built. Two buttons take 106 + 88 = 194 of the 244,
    /// and three take 300 of the 346, so a further visible button needs another 106.
    /// </summary>
    private static SceneObject SettingsB(LoginPanel panel) =>
        Bubble("SettingBgB", 2 * BubbleTailFromLeft, Gdpr.IsEu() ? 346 : 244,
                MusicButton(panel), EffectsButton(panel), ImpactButton(panel), PrivacyButton(panel))
            .With(new RowLayout { Pitch = 106, IsColumn = true });

    /// <summary>A hidden bubble whose tail points down at its parent.</summary>
    private static SceneObject Bubble(string name, float width, float height, params SceneObject[] content)
    {
        const float Tail = 16;
        // For a bubble of 132 by 166 the tail starts at x = 66 - 66 - 16 = -16 and y = 83 - 5 =
        // 78, inside the box, and its tip is at 94, 11 beyond the edge.
        var (tailLeft, tailTop) = (BubbleTailFromLeft - width / 2 - Tail, height / 2 - 5);
        // Written with the invariant culture, since a decimal comma would be read as a separator
        // in the path.
        var tail = FormattableString.Invariant($"M{tailLeft} {tailTop}h{2 * Tail}l{-Tail} {Tail}z");
        // The lip colour is drawn first, the box in full size and the tail with a stroke, then
        // both in sand, 4 units smaller. The sand tail starts at 78, above the inner box's edge at
        // 79, so no border line crosses where they join. The extra height is twice the tail's
        // because the box stays centred in the sprite.
        var sprite = new ShapeSprite(
            new(width, height + 2 * Tail),
            new Shape.Box(Vector2.Zero, new(width, height), 36, Palette.CardLip),
            new Shape.Path(tail, Palette.CardLip) { Stroke = 8 },
            new Shape.Box(Vector2.Zero, new(width - 8, height - 8), 32, Palette.Sand),
            new Shape.Path(tail, Palette.Sand));
        // The pivot is at the tail's place on the lower edge, so the bubble pops out of the button
        // below it, and its position is that of the tail whatever its width.
        return Picture(name, sprite).Blocking().Holding(content).Pivoted(new(BubbleTailFromLeft / width, 0)).At(0, 48).Hidden()
            .Playing(new AnimationClip("open", 0.3f).PopIn("", start: 0, length: 0.3f));
    }

    private static SceneObject SmallButton(string name, string glyph) =>
        IconButton(name, Tone.White, glyph, SmallWidth, SmallHeight);

    /// <summary>
    /// The picture is renamed, so the icon is found under the same name in each switch, whatever
    /// its art.
    /// </summary>
    private static SceneObject Switch(string name, string icon) =>
        Button(name, Tone.White, SmallWidth, SmallHeight, Picture("Login/" + icon).Named("Icon"));

    private static SceneObject MusicButton(LoginPanel panel) =>
        Switch("BtnSoundMusic", "music").OnClick(panel.OnClickSoundMusic);

    private static SceneObject EffectsButton(LoginPanel panel) =>
        Switch("BtnSoundEffect", "sound").OnClick(panel.OnClickSoundEffect);

    /// <summary>
    /// Starts hidden wherever it is placed, so it appears only once something activates it.
    /// </summary>
    private static SceneObject ImpactButton(LoginPanel panel) =>
        Switch("BtnUIImpactFeedback", "btn_shake02").Hidden().OnClick(panel.OnClickUIImpactFeedback);

    private static SceneObject PrivacyButton(LoginPanel panel) =>
        SmallButton("BtnPrivacy", "shield").OnClick(panel.OnClickPrivacy);

    private static SceneObject DeveloperMenu(LoginPanel panel)
    {
        const int Columns = 4;
        SceneObject[] cheats =
        [
            Cheat("BtnHintFree", Tone.Gold, "").OnClick(panel.OnClickHintFree),
            Cheat("BtnSwitchABC", Tone.Blue, "").OnClick(panel.OnClickSwitchAB),
            Cheat("BtnUnlockLevel", Tone.Purple, "Unlock all").OnClick(panel.OnClickUnlockLevel),
            Cheat("BtnClearData", Tone.Red, "Clear data").OnClick(panel.OnClickClearData),
            Cheat("BtnAdd1000G", Tone.Gold, "+1000 coins").OnClick(panel.OnClickAdd1000G),
            Cheat("BtnMinus1000G", Tone.Gold, "-1000 coins").OnClick(panel.OnClickMinus1000G),
            Cheat("BtnFullEnergy", Tone.Green, "Full energy").OnClick(panel.OnClickFullEnergy),
            Cheat("BtnEmptyEnergy", Tone.Grey, "No energy").OnClick(panel.OnClickEmptyEnergy),
        ];
        // The place in the array decides the place in the grid: entry 5 is in column 1 of row 1,
        // at x = 171 * -0.5 = -85.5 and y = 118 - 82 = 36.
        return Group("Debug", cheats.Select((cheat, i) => cheat.At(171 * (i % Columns - 1.5f), 118 - 82 * (i / Columns))));
    }

    private static SceneObject Cheat(string name, Tone tone, string caption) =>
        Button(name, tone, 158, 60).Holding(Label("text", Style.On(tone, 22), caption, 140));
}
