/*
 * Assembles the title screen around one LoginPanel, which is created first because nearly every
 * button is bound to it. The children are listed from back to front, starting with the scenery. An
 * entrance clip then plays over the whole panel and addresses parts by path, including ones built
 * by the scenery and the row of buttons. Loops of single parts, such as the logo's float, run on
 * objects inside those that the entrance moves.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.MenuContent;

namespace Quibo.Content;

/// <summary>The title: the logo over a melon that is being cut, the Start button, and a row of small buttons.</summary>
internal static partial class TitleScreen
{
    public static SceneObject Build()
    {
        var panel = new LoginPanel();
        // A quiet click on the scenery, which lies behind everything else, closes the settings
        // bubbles. The hearts fly from the life counter to (0, -280), the place of the Start
        // button, so the two have to move together.
        return Panel("LoginPanel",
                TitleScenery.Build().OnQuietClick(panel.OnClickHideSetting),
                Group("Logo", Logo()).At(0, 376),
                Group("Melon", TitleMelon.Build()).At(0, 34),
                Header(CrownCounter().At(-261, 0), LifeCounter(panel), StarCounter().At(261, 0)),
                Group("Center", StartButton(panel).At(0, -280), SmallButtons(panel).At(0, -442)),
                IconButton("BtnConsent", Tone.Blue, "shield").At(262, -280).With(new GDPRButton()),
                Group("CrossPromoView").Sized(720, 110).At(Anchor.Bottom, 0, 55),
                Group("CrossPromoViewIpad").Sized(720, 110).At(Anchor.Bottom, 0, 55),
                DeveloperMenu(panel).At(0, 376))
            .Holding(Hearts.Flight(LifeCounterX, to: new(0, -280)))
            .With(panel)
            .Playing(Entrance());
    }

    /// <summary>
    /// The turn is timed like a sine wave: a quarter of the period to 0.8, half of it to -0.8 and a
    /// quarter back to 0, so the loop closes without a jerk.
    /// </summary>
    private static SceneObject Logo() =>
        Picture("Login/logo")
            .With(new TextLocalization { key = "@1001" })
            .Playing(new AnimationClip("float", 4.4f) { Loops = true }
                .Sway("", Channel.Y, -3, 5)
                .Animate("", Channel.Angle, (0, 0), (1.1f, 0.8f, Ease.OutSine), (3.3f, -0.8f), (4.4f, 0, Ease.InSine)));

    /// <summary>
    /// The glyph alone beckons, which leaves the button itself to the entrance clip.
    /// </summary>
    private static SceneObject StartButton(LoginPanel panel) =>
        Button("BtnStart", Tone.Green, 340, 124, Glyph("play", Tone.Green, 1.75f).At(2, 0).Playing(Beckoning()))
            .OnClick(panel.OnClickStartGameButton);

    private static AnimationClip Beckoning() =>
        new AnimationClip("beckon", 1.8f) { Loops = true }.Sway("", Channel.Scale, 1, 1.1f);

    private static AnimationClip Entrance()
    {
        const float Stagger = 0.06f;
        // The length is that of the latest movement, the orange's, which ends at 1.4. Both fruits
        // rise from -250 and must end at the heights where the scenery places them.
        var clip = new AnimationClip("titleIn", 1.4f)
            .PopIn("Top/Crown", start: 0.3f)
            .PopIn("Top/Star", start: 0.3f + Stagger)
            .PopIn("Logo", start: 0, length: 0.5f)
            .PopIn("Melon", start: 0.12f, length: 0.4f)
            .PopIn("Center/BtnStart", start: 0.2f)
            .Animate("Scenery/Berry", Channel.Y, (0.85f, -250), (1.25f, -124, Ease.OutBack))
            .Animate("Scenery/Orange", Channel.Y, (1, -250), (1.4f, -122, Ease.OutBack));
        // Starts follow the order of this array, 0.06 seconds apart: SettingRoot at 0.3,
        // BtnSoundMusic at 0.36, up to BtnShare at 0.54.
        string[] buttons = ["SettingRoot", "BtnSoundMusic", "BtnSoundEffect", "BtnRank", "BtnShare"];
        foreach (var (place, name) in buttons.Index())
            clip.PopIn("Center/Layout/" + name, start: 0.3f + place * Stagger);
        // These take times between or equal to those above: the life counter starts at 0.33,
        // halfway between crown and star, the shop with the music button and the skins with the
        // effects button.
        return clip
            .PopIn("Top/LifeNode", start: 0.3f + Stagger / 2)
            .PopIn("Center/Layout/BtnStore", start: 0.3f + Stagger)
            .PopIn("Center/Layout/BtnSkin", start: 0.3f + 2 * Stagger);
    }
}
